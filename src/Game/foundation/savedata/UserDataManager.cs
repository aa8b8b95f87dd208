/*
 * Gives access to upgrade levels through one shared instance, with each named getter and setter
 * passing its key to GetIntData or SetIntData. SaveStore.Current throws until the store is open,
 * so no level can be used before that.
 */
namespace FishShore.Game;

/// <summary>Upgrade levels under keys of their own (default 1), read and written straight through; nothing is cached.</summary>
public sealed class UserDataManager
{
    private static UserDataManager? instance;

    private UserDataManager()
    {
    }

    public static UserDataManager Instance => instance ??= new UserDataManager();

    /// <summary>
    /// The default is only returned, not stored, so a level never set stays absent from the store.
    /// </summary>
    public int GetIntData(string key, int def) => SaveStore.Current.GetInt(key, def);

    public void SetIntData(string key, int val) => SaveStore.Current.SetInt(key, val);

    public int GetCapacityLevel() => GetIntData("CapacityLevel", 1);

    public void SetCapacityLevel(int val) => SetIntData("CapacityLevel", val);

    /// <summary>
    /// This key is separate from "SpeedLev" in LocalDataManager; changing one leaves the other as
    /// it was.
    /// </summary>
    public int GetSpeedLevel() => GetIntData("SpeedLevel", 1);

    public void SetSpeedLevel(int val) => SetIntData("SpeedLevel", val);

    public int GetDiveStyleLevel() => GetIntData("DiveStyleLevel", 1);

    public void SetDiveStyleLevel(int val) => SetIntData("DiveStyleLevel", val);

    public int GetVipSequenceLevel() => GetIntData("VipSequenceLevel", 1);

    public void SetVipSequenceLevel(int val) => SetIntData("VipSequenceLevel", val);

    public int GetVipBonusLevel() => GetIntData("VipBonusLevel", 1);

    public void SetVipBonusLevel(int val) => SetIntData("VipBonusLevel", val);
}
