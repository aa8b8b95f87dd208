namespace FishShore.Game;

/// <summary>Daily task kinds; saved by member name, and each value is the id of its daily-table row.</summary>
public enum DailyTaskType
{
    CATCH_FISH = 1,
    COLLECT_PARTS = 2,
    FEE = 3,
    UNLOCK_FISH_TANK = 4,
    DIVING = 5,
    SPEND_MONEY = 6,
    BUSINESS_MISSION = 7,
    CATCH_SHOW_FISH = 8,
}
