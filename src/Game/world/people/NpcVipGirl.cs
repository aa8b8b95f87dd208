namespace FishShore.Game;

/// <summary>A VIP girl: a person that does nothing at creation and nothing each frame, so it never walks.</summary>
public sealed class NpcVipGirl : People
{
    protected override void Update()
    {
    }
}
