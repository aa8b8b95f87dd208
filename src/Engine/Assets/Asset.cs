namespace FishShore.Engine;

/// <summary>
/// A loaded asset (texture, sprite, clip, font, ...). Holders take a reference while they use it; the native
/// side (GPU texture, sound buffer) is freed only when the last holder lets go after the asset is unloaded.
/// </summary>
public abstract class Asset : EngineObject
{
    private int references;
    private string name = "";

    public override string Name { get => name; set => name = value; }

    public int ReferenceCount => references;

    /// <summary>Set once the owner (a bundle, a cache) has dropped the asset.</summary>
    public bool Unloaded { get; private set; }

    /// <summary>True when nothing holds the asset any more and its native side may be freed.</summary>
    public bool CanFree => Unloaded && references <= 0;

    /// <summary>Raised when the asset becomes free: unloaded and no longer held.</summary>
    public event Action<Asset>? Freed;

    public void AddReference() => Interlocked.Increment(ref references);

    public void Release()
    {
        if (Interlocked.Decrement(ref references) <= 0 && Unloaded) Free();
    }

    /// <summary>The owner drops the asset; it is freed now or when its last holder releases it.</summary>
    public void Unload()
    {
        if (Unloaded) return;
        Unloaded = true;
        if (references <= 0) Free();
    }

    private void Free()
    {
        destroyed = true;
        Freed?.Invoke(this);
    }
}
