namespace FishShore.Engine;

/// <summary>
/// How a transparent draw mixes with the picture below: alpha blending, adding light, multiplying it, or
/// colour already multiplied by its alpha (what a render texture holds).
/// </summary>
public enum BlendMode { Alpha, Additive, Multiply, Premultiplied }
