namespace Velmo.Engine;

/// <summary>The files that ship with the game, by their path under assets/.</summary>
public static class Assets
{
    public static string FullPath(string path) => Path.Combine(AppContext.BaseDirectory, "assets", path);

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static Stream Open(string path) => File.OpenRead(FullPath(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(FullPath(path));

    public static string ReadText(string path) => File.ReadAllText(FullPath(path));
}
