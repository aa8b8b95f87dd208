using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The active level, main or bonus: the player, pets and cameras ask it whether a height is under water
/// and for the way back to its entry without caring which level it is.
/// </summary>
public abstract class LevelManagerBase : Behaviour
{
    /// <summary>The active level; empty before the first level is set up.</summary>
    public static LevelManagerBase? Ins { get; private set; }

    public static void Init(LevelManagerBase? ins) => Ins = ins;

    public abstract bool isInWater(float y);

    /// <summary>Carries the player back to the level's entry point and then runs <paramref name="a"/>; the main level has none and does nothing.</summary>
    public virtual void BackToBornPoint(Player p, Action? a)
    {
    }

    /// <summary>
    /// From the bonus level, a screen cut back to the main level, with the player at the bonus-level door; then
    /// <paramref name="a"/> runs. On the main level nothing happens.
    /// </summary>
    public static void BackToMainScene(Action? a)
    {
        if (Ins is not ExtraLevelManager || SceneTransformer.Instance is not { } cut) return;
        cut.CutScene(() =>
        {
            GameConst.GlobalObj?.SetActive(true);
            ReturnToMainLevel();
            a?.Invoke();
        });
    }

    /// <summary>Destroys the bonus level and makes the main level the active one again, the player at its bonus-level door.</summary>
    internal static void ReturnToMainLevel()
    {
        if (ExtraLevelManager.Instance is { } bonus) Destroy(bonus.GameObject);
        if (LevelManager.Instance is not { } main || !main.Exists()) return;
        main.GameObject.SetActive(true);
        Init(main);
        main.SetPlayerOutOfCopyDoor();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Ins, this)) Ins = null;
    }
}
