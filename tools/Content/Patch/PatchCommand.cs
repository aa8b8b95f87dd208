/*
 * Turns the arguments left after the command name into either a new key pair on disk or a signed
 * patch file; PatchFile does the cryptography, while this code moves the files and reports. The
 * exit code is 0 for success, 1 for a caught file, key or argument failure and 2 for arguments
 * that match neither form.
 */
using System.Security.Cryptography;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// "patch keygen PRIVATE.pem PUBLIC.pem": a new P-256 key pair (keep the private key out of the repository).
/// "patch sign ASSEMBLY PRIVATE.pem OUT": the signed hot-patch file of a .NET assembly.
/// </summary>
public static class PatchCommand
{
    public static int Run(string[] args)
    {
        try
        {
            switch (args)
            {
                case ["keygen", var privatePath, var publicPath]:
                    var (privatePem, publicPem) = PatchFile.NewKeyPair();
                    File.WriteAllText(privatePath, privatePem);
                    // Leaves read and write to the owner alone; the call is not supported on
                    // Windows.
                    if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(privatePath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                    File.WriteAllText(publicPath, publicPem);
                    Console.WriteLine($"patch key: {privatePath} (private, keep it secret), {publicPath} (public, the app's {HotPatch.PublicKeyFileName})");
                    return 0;
                case ["sign", var assembly, var keyPath, var output]:
                    // Both inputs are read and the signature made before the output is opened, so
                    // a failure there leaves an existing output as it was.
                    File.WriteAllBytes(output, PatchFile.Sign(File.ReadAllBytes(assembly), File.ReadAllText(keyPath)));
                    Console.WriteLine($"signed patch: {output}");
                    return 0;
                default:
                    Console.Error.WriteLine("usage: patch keygen PRIVATE.pem PUBLIC.pem | patch sign ASSEMBLY PRIVATE.pem OUT");
                    return 2;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CryptographicException or ArgumentException)
        {
            Console.Error.WriteLine("patch: " + e.Message);
            return 1;
        }
    }
}
