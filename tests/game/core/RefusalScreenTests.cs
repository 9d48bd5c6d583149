/*
 * Tests which language a refused start speaks and what its screen says. The first test saves a
 * game in one language, spoils or deletes the store and its backup, has FlagManager.KeptLanguage
 * read through a delegate, and then compares the folder's files byte for byte. The second passes a
 * language straight to the screen, so it does not rest on that lookup, and ends when the button
 * closes it.
 */
using VelmoW.Core;
using VelmoW.State;
using static VelmoW.State.Language;

namespace Velmo.Game.Tests;

/// <summary>A start that is refused says why in the language that the data folder keeps, read without taking the folder.</summary>
public class RefusalScreenTests
{
    /// <summary>
    /// A missing file gives null instead of an exception, which is how the deleted store or backup
    /// reaches KeptLanguage.
    /// </summary>
    static byte[]? ReadFrom(Device device, string name) =>
        File.Exists(Path.Combine(device.Folder, name)) ? File.ReadAllBytes(Path.Combine(device.Folder, name)) : null;

    /// <summary>
    /// The preference store keeps the language beside the flags, and its backup in the engine's preferences stands in
    /// for it; with neither, the computer's language speaks.
    /// </summary>
    [Theory]
    [InlineData(LANG_JP, "as saved", "en-US", LANG_JP)]
    [InlineData(LANG_CN, "with the store damaged", "en-US", LANG_CN)]
    [InlineData(LANG_JP, "with the store and its backup lost", "zh-CN", LANG_CN)]
    [InlineData(LANG_CN, "with the store lost and its backup damaged", "ja-JP", LANG_JP)]
    [InlineData(LANG_JP, "with the store lost and its backup damaged", "de-DE", LANG_EN)]
    public void TheLanguageKeptInTheFolderIsReadWithoutTakingIt(Language played, string folder, string computers, Language read)
    {
        using var device = AfterTutorial(language: played);
        string store = Path.Combine(device.Folder, "zorozodar.sav"), preferences = Path.Combine(device.Folder, "preferences.json");
        Assert.True(File.Exists(store) && File.Exists(preferences), "The game kept no preferences.");
        // Each case but "as saved" cuts the store to 20 bytes and adds three zeros; the phrases
        // below then decide what else happens. "with the store and its backup lost" deletes both
        // files, while "with the store lost and its backup damaged" deletes only the store.
        if (folder != "as saved") File.WriteAllBytes(store, [.. File.ReadAllBytes(store)[..20], 0, 0, 0]);
        if (folder.Contains("lost")) File.Delete(store);
        if (folder.Contains("backup lost")) File.Delete(preferences);
        // The extra character goes inside the quoted value, so only the backup's content is spoilt
        // and the JSON around it still parses.
        if (folder.Contains("backup damaged")) File.WriteAllText(preferences, File.ReadAllText(preferences).Replace("\"zorozodar.sav_bkdata\":\"", "\"zorozodar.sav_bkdata\":\"!"));
        var before = Directory.GetFiles(device.Folder).ToDictionary(path => path, File.ReadAllBytes);
        // Differs from the saved language in each case, so the result shows which source answered.
        device.SystemLanguage = computers;
        device.Run(() => Assert.Equal(read, FlagManager.KeptLanguage(name => ReadFrom(device, name))));
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }

    [Theory]
    [InlineData(LANG_EN, "The game is already running on this saved data.", "Close the other one first")]
    [InlineData(LANG_JP, "このセーブデータを使うゲームが、すでに起動しています。", "先にもう一方を終了してください。")]
    [InlineData(LANG_CN, "使用此存档的游戏已在运行。", "请先关闭另一个游戏")]
    public void ASecondCopyIsToldWhyInThePlayersLanguageAndTheButtonClosesIt(Language language, string why, string what)
    {
        using var device = new Device { ScreenSize = (640, 360) };
        device.Run(game =>
        {
            RefusalScreen.Show(RefusedStart.SECOND_COPY, "/home/hana/.local/share/Velmo", "", language);
            var tour = new Tour(game, $"refused-{language}").Look("01-second-copy");
            Assert.Empty(tour.Faults);
            string shown = RefusalScreen.view!.refusalText.Value;
            Assert.Contains(why, shown);
            Assert.Contains(what, shown);
            Assert.EndsWith("\n/home/hana/.local/share/Velmo", shown);
            Assert.Equal(TextManager.Get(TextIndex.INDEX_OK), RefusalScreen.view.refusalOkBtn.Caption!.Value);
            Assert.False(RefusalScreen.isClosed);
            game.Tap("refusalOkBtn");
            Assert.True(RefusalScreen.isClosed);
        });
    }
}
