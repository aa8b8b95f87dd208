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
        return Command([.. launcher, "dotnet", BuildFor(launcher), .. args]);
    }

    /// <summary>Runs a command line to its end (two minutes at most) and returns its exit code and output.</summary>
    private static (int ExitCode, string Output) Command(string[] line)
    {
        var start = new ProcessStartInfo(line[0]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in line.Skip(1)) start.ArgumentList.Add(a);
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
    /// Why file permissions cannot be tried on this machine, or null when they can: the user <see cref="AsNobody"/>
    /// runs as must reach an open folder and be refused a write into a read-only one (not so where the switch of
    /// user is not allowed, or where root passes every permission).
    /// </summary>
    public static string? PermissionsUnavailable => permissionsUnavailable.Value;

    private static readonly Lazy<string?> permissionsUnavailable = new(() =>
    {
        if (OperatingSystem.IsWindows()) return "Unix file modes only";
        var dir = OpenTempFolder("fishshore-probe-");
        File.SetUnixFileMode(dir, ReadOnly);
        var (code, output) = Command([.. AsNobody, "sh", "-c", "test -r \"$1\" && ! touch \"$2/probe\" 2>/dev/null", "sh", Path.GetDirectoryName(BuildFor(AsNobody))!, dir]);
        return code == 0 ? null : $"a process of another user cannot be refused a write here ({string.Join(' ', AsNobody)}: exit {code} {output.Trim()})";
    });

    /// <summary>Why a read-only mount cannot be made for a test here, or null when it can (see <see cref="ReadOnlyMount"/>).</summary>
    public static string? ReadOnlyMountUnavailable => readOnlyMountUnavailable.Value;

    private static readonly Lazy<string?> readOnlyMountUnavailable = new(() =>
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-probe-").FullName;
        var (code, output) = Command([.. ReadOnlyMount(dir), "sh", "-c", "! touch \"$1/probe\" 2>/dev/null", "sh", dir]);
        return code == 0 ? null : $"no read-only mount can be made here ({ReadOnlyMount(dir)[0]}: exit {code} {output.Trim()})";
    });

    /// <summary>A launcher that runs its command with <paramref name="dir"/> mounted read-only in a mount namespace of its own.</summary>
    public static string[] ReadOnlyMount(string dir) => [
        "unshare", Environment.UserName == "root" ? "-m" : "-rm", "sh", "-c",
        $"mount --bind {dir} {dir} && mount -o remount,bind,ro {dir} && exec \"$@\"", "sh"];

    /// <summary>
    /// A new folder the user of <see cref="AsNobody"/> can reach: below the temporary folder when every folder above
    /// it lets others pass (a CI's own temporary folder may not), else below /tmp.
    /// </summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public static string OpenTempFolder(string prefix)
    {
        var root = Path.GetTempPath();
        for (var d = new DirectoryInfo(root); d != null; d = d.Parent)
            if ((File.GetUnixFileMode(d.FullName) & UnixFileMode.OtherExecute) == 0) { root = "/tmp"; break; }
        var dir = Path.Combine(root, prefix + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        File.SetUnixFileMode(dir, Open);
        return dir;
    }

    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead
        | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    private const UnixFileMode Open = ReadOnly | UnixFileMode.UserWrite;

    /// <summary>The build a launcher's user can read: a copy for a switch to another user, else the build itself.</summary>
    private static string BuildFor(string[] launcher) => launcher.Length > 0 && launcher[0] == "setpriv" ? OpenBuild.Value : DesktopBuild();

    /// <summary>
    /// A copy of the build that another user can read, for runs as "nobody": the checkout itself may lie in a
    /// folder only its owner can enter (a fresh clone under a private temporary folder). Made once per test run.
    /// </summary>
    private static readonly Lazy<string> OpenBuild = new(() =>
    {
        if (OperatingSystem.IsWindows()) return DesktopBuild();
        var source = Path.GetDirectoryName(DesktopBuild())!;
        var target = OpenTempFolder("fishshore-build-");
        foreach (var dir in Directory.EnumerateDirectories(source, "*", SearchOption.AllDirectories))
            File.SetUnixFileMode(Directory.CreateDirectory(Path.Combine(target, Path.GetRelativePath(source, dir))).FullName, Open);
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(target, Path.GetRelativePath(source, file));
            File.Copy(file, copy, true);
            File.SetUnixFileMode(copy, Open);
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
