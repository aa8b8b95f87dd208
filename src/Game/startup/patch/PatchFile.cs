using System.Security.Cryptography;

namespace FishShore.Game;

/// <summary>
/// The hot-patch file "assembly.bytes": the magic "FSPATCH1", a 64-byte ECDSA P-256 signature (IEEE P1363,
/// SHA-256) of the assembly, then the .NET assembly itself.
/// </summary>
public static class PatchFile
{
    public const string FileName = "assembly.bytes";
    private const int SignatureLength = 64;
    private static readonly byte[] Magic = "FSPATCH1"u8.ToArray();

    /// <summary>The signed file of an assembly, signed with a PEM private key.</summary>
    public static byte[] Sign(byte[] assembly, string privateKeyPem)
    {
        using var key = ECDsa.Create();
        key.ImportFromPem(privateKeyPem);
        if (key.KeySize != 256) throw new CryptographicException("the patch key must be a P-256 key");
        var signature = key.SignData(assembly, HashAlgorithmName.SHA256, DSASignatureFormat.IeeeP1363FixedFieldConcatenation);
        return [.. Magic, .. signature, .. assembly];
    }

    /// <summary>The assembly of a file whose signature verifies against the PEM public key; null otherwise.</summary>
    public static byte[]? Verify(byte[] file, string publicKeyPem)
    {
        var head = Magic.Length + SignatureLength;
        if (file.Length <= head || !file.AsSpan(0, Magic.Length).SequenceEqual(Magic)) return null;
        using var key = ECDsa.Create();
        key.ImportFromPem(publicKeyPem);
        if (key.KeySize != 256) return null;
        var assembly = file.AsSpan(head);
        var signature = file.AsSpan(Magic.Length, SignatureLength);
        return key.VerifyData(assembly, signature, HashAlgorithmName.SHA256, DSASignatureFormat.IeeeP1363FixedFieldConcatenation)
            ? assembly.ToArray()
            : null;
    }

    /// <summary>A new P-256 key pair as PEM texts.</summary>
    public static (string PrivatePem, string PublicPem) NewKeyPair()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        return (key.ExportPkcs8PrivateKeyPem(), key.ExportSubjectPublicKeyInfoPem());
    }
}
