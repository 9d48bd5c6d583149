/*
 * Picks one job from the command line by matching the whole argument list, runs it and returns the
 * exit code. Arguments that fit no case, including extra ones after sounds or first-run, print the
 * usage to standard error and return 2.
 */
using Velmo.AssetTool.FirstRun;
using Velmo.AssetTool.Pictures;
using Velmo.AssetTool.Sounds;
using Velmo.AssetTool.Sounds.Listening;

// Kept in step with the switch below by hand.
const string Usage = """
    Makes the files under assets/. Run it from the root of the repository.

      pictures [ATLAS...]   draw the atlases (all of them by default) and their contact sheets
      review FAMILY...      draw only the contact sheets of these families, into out/review
      sounds                synthesise the music and the effects (needs oggenc, from vorbis-tools)
      listen FILE...        draw the waveform and spectrogram of .ogg or .wav files beside them, and list their silences
      first-run             write the packaged maps and the files that a first start copies
    """;

switch (args)
{
    // The slice also matches nothing, so a bare "pictures" passes an empty array.
    case ["pictures", .. var atlases]:
        Gallery.WriteAtlases(atlases);
        return 0;
    // The discard demands at least one family, so a bare "review" ends in the usage text.
    case ["review", _, ..]:
        Gallery.Review(args[1..]);
        return 0;
    case ["sounds"]:
        Soundtrack.Write();
        return 0;
    case ["listen", _, ..]:
        foreach (string path in args[1..])
            SoundPicture.Draw(path);
        return 0;
    case ["first-run"]:
        FirstRunFiles.Write();
        return 0;
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}
