namespace FishShore.Game;

/// <summary>A VIP man: a person that does nothing at creation and nothing each frame, so it never walks.</summary>
public sealed class NpcVipMan : People
{
    protected override void Update()
    {
    }
}
