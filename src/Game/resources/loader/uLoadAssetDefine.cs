namespace FishShore.Game.ABSpace;

/// <summary>Caps and switches of the asynchronous loads.</summary>
public static class uLoadAssetDefine
{
    /// <summary>Bundle files opened at the same time.</summary>
    public const int MAX_AB_TASK = 5;

    /// <summary>Assets loaded at the same time.</summary>
    public const int MAX_ASSET_TASK = 5;

    /// <summary>After an answered request its bundle is offered for unloading.</summary>
    public const bool LOAD_FINISH_UNLOAD = true;
}

public enum LoadWorkState
{
    None = 0,
    Succeed = 1,
    Failed = 2,
}

public enum LoadWorkingType
{
    /// <summary>Open the bundle file only.</summary>
    CAB = 1,

    /// <summary>Load the asset from an open bundle.</summary>
    LOAD = 2,
}
