namespace FishShore.Game;

/// <summary>The dog: sits (or floats idle in water) beside the player and pauses following; runs or swims to catch up.</summary>
public sealed class Dog : Pet<Dog.State>
{
    public enum State { None = 0, Idle = 1, Run = 2, Sit = 3, Swim = 4, SwimIdle = 5 }

    public new void Init() => SetUp(PetType.Dog, State.Run);

    protected override void Update()
    {
        var inWater = Level?.isInWater(Transform.Position.Y) == true;
        isStop = TargetDistance <= StopDistance;
        Play(isStop ? (inWater ? State.SwimIdle : State.Sit) : (inWater ? State.Swim : State.Run));
    }
}
