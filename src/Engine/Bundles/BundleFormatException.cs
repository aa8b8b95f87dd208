namespace FishShore.Engine;

/// <summary>A bundle file or one of its assets is damaged or cannot be resolved.</summary>
public sealed class BundleFormatException(string message) : Exception(message)
{
}
