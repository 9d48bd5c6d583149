using System.Diagnostics;

namespace Velmo.AssetTool.Sounds;

/// <summary>Writes a tape as Ogg Vorbis through <c>oggenc</c> (vorbis-tools), which must be on the path.</summary>
static class OggFile
{
    public static void Write(Tape tape, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The stream's serial number is random unless given, and would change the file on every run.
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Signal.Rate}", "--quality=5", "--serial=1", "-o", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (int i = 0; i < tape.Length; i++)
            {
                input.Write(ToPcm(tape.Left[i]));
                input.Write(ToPcm(tape.Right[i]));
            }
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    static short ToPcm(float sample) => checked((short)Math.Round(sample * short.MaxValue));
}
