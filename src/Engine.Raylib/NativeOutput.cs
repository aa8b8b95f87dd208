/*
 * Points the process's standard output and error at a temporary file while a callback runs, then
 * restores them and logs the non-empty lines. Descriptors 1 and 2 belong to the whole process, so
 * what other threads write to them meanwhile is caught too. Outside Linux the callback just runs.
 * If it throws, the descriptors are restored and the file deleted, but nothing is logged.
 */
using System.Runtime.InteropServices;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Catches what native libraries print straight to the terminal during one call (the sound library's
/// configuration errors on a machine without a sound card) and hands it to our log instead.
/// </summary>
internal static partial class NativeOutput
{
    public static void ToLog(Action call)
    {
        if (!OperatingSystem.IsLinux())
        {
            call();
            return;
        }
        var path = Path.GetTempFileName();
        try
        {
            using (var capture = new FileStream(path, FileMode.Open, FileAccess.Write))
            {
                var fd = (int)capture.SafeFileHandle.DangerousGetHandle();
                // Text still buffered by C stdio must leave now, or it would end up in the
                // capture.
                fflush(IntPtr.Zero);
                var savedOut = dup(1);
                var savedErr = dup(2);
                dup2(fd, 1);
                dup2(fd, 2);
                try
                {
                    call();
                }
                finally
                {
                    // Must come before the descriptors are restored, or buffered text from the
                    // call would reach the terminal instead.
                    fflush(IntPtr.Zero);
                    dup2(savedOut, 1);
                    dup2(savedErr, 2);
                    close(savedOut);
                    close(savedErr);
                }
            }
            foreach (var line in File.ReadLines(path).Where(l => l.Length > 0)) Log.Detail("native: " + line);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int fd);

    [LibraryImport("libc", EntryPoint = "fflush")]
    private static partial int fflush(IntPtr stream);
}
