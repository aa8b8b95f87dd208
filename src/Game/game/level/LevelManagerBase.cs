using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The active level, main or bonus: the player, pets and cameras ask it whether a height is under water
/// without caring which level it is.
/// </summary>
public abstract class LevelManagerBase : Behaviour
{
    /// <summary>The active level; empty before the first level is set up.</summary>
    public static LevelManagerBase? Ins { get; private set; }

    public static void Init(LevelManagerBase? ins) => Ins = ins;

    public abstract bool isInWater(float y);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Ins, this)) Ins = null;
    }
}
