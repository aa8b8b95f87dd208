using System.Diagnostics;
using StbImageSharp;

namespace FishShore.Window.Tests;

/// <summary>Runs the game executable as its own process (raylib allows one window per process).</summary>
internal static class DesktopRun
{
    public static (int ExitCode, string Output) Start(params string[] args) => Run([], args);

    /// <summary>
    /// Runs the game through a launcher command line (such as <see cref="AsNobody"/>), so that file permissions hold
    /// for it even when the tests run as root.
    /// </summary>
    public static (int ExitCode, string Output) Run(string[] launcher, params string[] args)
    {
        var exe = launcher.Length > 0 && launcher[0] == "setpriv" ? OpenBuild.Value : DesktopBuild();
        var start = new ProcessStartInfo(launcher.Length > 0 ? launcher[0] : "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in launcher.Skip(1)) start.ArgumentList.Add(a);
        if (launcher.Length > 0) start.ArgumentList.Add("dotnet");
        start.ArgumentList.Add(exe);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the game did not stop within two minutes");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>Runs as the unprivileged user "nobody" when the tests run as root; as the tests' own user otherwise.</summary>
    public static string[] AsNobody => Environment.UserName == "root"
        ? ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups", "env", "HOME=/tmp"]
        : ["env"];

    /// <summary>
    /// A copy of the build that another user can read, for runs as "nobody": the checkout itself may lie in a
    /// folder only its owner can enter (a fresh clone under a private temporary folder). Made once per test run.
    /// </summary>
    private static readonly Lazy<string> OpenBuild = new(() =>
    {
        if (OperatingSystem.IsWindows()) return DesktopBuild();
        var source = Path.GetDirectoryName(DesktopBuild())!;
        var target = Directory.CreateTempSubdirectory("fishshore-build-").FullName;
        const UnixFileMode open = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.GroupRead
            | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        File.SetUnixFileMode(target, open);
        foreach (var dir in Directory.EnumerateDirectories(source, "*", SearchOption.AllDirectories))
            File.SetUnixFileMode(Directory.CreateDirectory(Path.Combine(target, Path.GetRelativePath(source, dir))).FullName, open);
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(target, Path.GetRelativePath(source, file));
            File.Copy(file, copy, true);
            File.SetUnixFileMode(copy, open);
        }
        return Path.Combine(target, Path.GetFileName(DesktopBuild()));
    });

    /// <summary>The game as its own build made it, with its content beside it (same configuration as the tests).</summary>
    public static string DesktopBuild()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        var root = here;
        while (root != null && !File.Exists(Path.Combine(root.FullName, "FishShore.sln"))) root = root.Parent;
        if (root == null) throw new InvalidOperationException("cannot find the repository root from " + here.FullName);
        return Path.Combine(root.FullName, "src", "Desktop", "bin", configuration, framework, "FishShore.dll");
    }

    public static ImageResult LoadPng(string path)
    {
        using var stream = File.OpenRead(path);
        return ImageResult.FromStream(stream, ColorComponents.RedGreenBlue);
    }

    /// <summary>The pixel at (x, y) from the top left.</summary>
    public static (byte R, byte G, byte B) Pixel(ImageResult image, int x, int y)
    {
        var i = (y * image.Width + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }
}
