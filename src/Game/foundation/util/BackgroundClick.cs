using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The action of a panel's dimmed background. Its button holds one listener of this component, so setting up
/// the background again replaces the action instead of adding one more run per click.
/// </summary>
internal sealed class BackgroundClick : Component
{
    private Action? listener;

    public Action? Func { get; set; }

    public Action Listener => listener ??= () => Func?.Invoke();
}
