namespace FishShore.Game;

/// <summary>The seal: idles near the player but never stops following.</summary>
public sealed class Seal : Pet<Seal.State>
{
    public enum State { None = 0, Idle = 1, Run = 2, Walk = 3, Swim = 4 }

    public new void Init() => SetUp(PetType.Seal, State.Run);

    protected override void Update() => Play(TargetDistance <= StopDistance ? State.Idle : State.Run);
}
