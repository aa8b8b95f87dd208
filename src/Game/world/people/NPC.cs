namespace FishShore.Game;

/// <summary>The kinds of people; the level's pools go by the object kinds instead.</summary>
public enum NPC
{
    Worker = 0,
    Customer = 1,
    CustomerViewer = 2,
    VipGirl = 3,
    VipMan = 4,
}
