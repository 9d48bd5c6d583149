using System.Reflection;
using System.Text.RegularExpressions;
using VelmoW;
using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;

namespace Velmo.Assets.Tests;

/// <summary>
/// Every picture the game asks for exists in its atlas. A map piece that is missing quietly shows the "dummy" square,
/// and an interface key that is missing stops the screen that needs it, so both are found here rather than in play.
/// </summary>
public partial class SpriteKeyTests
{
    [Fact]
    public void EveryPieceOfEveryMapObjectHasItsOwnPicture() => OnDevice(() =>
    {
        Main.LoadMapSprites();
        var dummy = Main.mapSprites[Main.RSC_DUMMY];
        string[] missing = [.. Main.mapSprites.Where(entry => entry.Key != Main.RSC_DUMMY && entry.Value == dummy).Select(entry => entry.Key)];
        Assert.True(missing.Length == 0, $"{missing.Length} pieces show the dummy: {string.Join(" ", missing.Take(40))}");
        Assert.InRange(Main.mapSprites.Count, 1100, int.MaxValue);
    });

    [Fact]
    public void EveryIndexedInterfacePictureExists() => OnDevice(() =>
    {
        string[] missing = [.. IndexedKeys().Distinct().Where(key => !Main.rscSprites.ContainsKey(key))];
        Assert.True(missing.Length == 0, $"missing: {string.Join(" ", missing)}");
    });

    [Fact]
    public void EveryNamedInterfacePictureInTheCodeExists() => OnDevice(() =>
    {
        string[] sheets = [Main.RSC_UI, Main.RSC_MO, Main.RSC_CO, Main.RSC_NUMBER_L, Main.RSC_NUMBER_S, Main.RSC_MAIN_ICON, Main.RSC_ETC_ICON];
        var named = NamedKeys(Main.rscSprites.Keys).Except(sheets).ToHashSet();
        Assert.Contains("iconSettings", named);
        string[] missing = [.. named.Where(key => !Main.rscSprites.ContainsKey(key))];
        Assert.True(missing.Length == 0, $"missing: {string.Join(" ", missing)}");
    });

    /// <summary>The keys that the game builds from a sheet's name and an index, taken from its own tables.</summary>
    static IEnumerable<string> IndexedKeys()
    {
        foreach (var icon in Enum.GetValues<MainIcon>())
            yield return $"{Main.RSC_MAIN_ICON}{(int)icon}";
        foreach (var field in typeof(LabelManager).GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            if (field.IsLiteral && (field.Name.EndsWith("_OFFSET") || field.Name.EndsWith("_ICON") || field.Name.StartsWith("EMOTION_")))
                yield return $"{Main.RSC_MAIN_ICON}{Convert.ToInt32(field.GetValue(null))}";
        yield return $"{Main.RSC_MAIN_ICON}{Constant<int>(typeof(TimePlate), "TIME_PLATE_OFFSET")}";
        for (var grade = Grade.N; grade <= Grade.SSR; grade++)
            yield return $"{Main.RSC_MAIN_ICON}{Grade.GRADE_ICON_INDEX + (grade - Grade.N)}";

        // Large digits come in four colours of eleven glyphs (the last is the minus sign); small ones fill their sheet.
        for (int glyph = 0; glyph < 44; glyph++)
            yield return $"{Main.RSC_NUMBER_L}{glyph}";
        for (int glyph = 0; glyph < Constant<int>(typeof(DigitRow), "SheetLength"); glyph++)
            yield return $"{Main.RSC_NUMBER_S}{glyph}";

        var etcTab = (StorageDisp[])typeof(StorageManager).GetField("storageDisps4", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        foreach (var sd in etcTab)
            yield return $"{Main.RSC_ETC_ICON}{StorageManager.EtcIconIndex(sd)}";
    }

    /// <summary>
    /// The interface keys written out in the game's code: every string that begins with the family word of an atlas key
    /// ("icon", "stat", "badge", …) and goes on in capitals or digits, or is such a word alone.
    /// </summary>
    static IEnumerable<string> NamedKeys(IEnumerable<string> atlasKeys)
    {
        var families = atlasKeys.Select(key => FamilyWord().Match(key).Value).Where(word => word.Length > 2).ToHashSet();
        foreach (string file in Directory.EnumerateFiles(Path.Combine(Root, "src", "game"), "*.cs", SearchOption.AllDirectories))
            foreach (string line in File.ReadLines(file).Where(line => !line.TrimStart().StartsWith("//")))
                foreach (Match literal in Literal().Matches(line))
                    if (families.Contains(FamilyWord().Match(literal.Groups[1].Value).Value))
                        yield return literal.Groups[1].Value;
    }

    static string Root => field ??= FindRoot(AppContext.BaseDirectory);

    static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Velmo.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("Velmo.slnx"));

    static T Constant<T>(Type type, string name) =>
        (T)type.GetField(name, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

    static void OnDevice(System.Action test)
    {
        using var device = new Device();
        device.Run(test);
    }

    [GeneratedRegex("^[a-z]+")]
    private static partial Regex FamilyWord();

    [GeneratedRegex("\"([a-z]+(?:[A-Z0-9][A-Za-z0-9]*)?)\"")]
    private static partial Regex Literal();
}
