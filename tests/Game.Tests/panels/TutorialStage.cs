namespace FishShore.Game.Tests.Panels;

/// <summary>
/// Stage 1 with the HUD and a player at the born point, given what the game manager and the entry scene give a
/// level (the people's templates, the world canvas); the saved step then runs again as at a level start.
/// </summary>
internal sealed class TutorialStage : IDisposable
{
    public TutorialStage(int step = 1) => Player = TutorialPlayer.Start(F, step);

    public HudFixture F { get; } = new();

    public Player Player { get; }

    public void Dispose()
    {
        GameConst.tworldcanvas = null;
        F.Dispose();
    }
}
