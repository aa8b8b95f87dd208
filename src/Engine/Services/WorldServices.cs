namespace FishShore.Engine;

/// <summary>The services a host gives the world: clocks, randomness, input, the application's folders.</summary>
public sealed class WorldServices
{
    public IClock Clock { get; set; } = new SystemClock();

    public GameRandom Random { get; set; } = new();

    public InputState Input { get; } = new();

    public IInputSource? InputSource { get; set; }

    public AppServices App { get; set; } = new();
}
