using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game;

/// <summary>The marker of the cash collection point.</summary>
public sealed class CashTrigger : ColliderBase
{
    protected override void Start() => type = Type.CashWithDraw;
}
