using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The bonus-level key carried over the player's head once the level's key is found.</summary>
public sealed partial class Player
{
    public const string KeyPath = "prefabs/key";

    public Transform? copyStateTrans;
    public bool loadingKey;
    public bool openningCopy;

    /// <summary>Makes the player carry the key (loading it the first time).</summary>
    public void StartFindCopy()
    {
        if (!copyStateTrans.Exists())
        {
            if (loadingKey) return;
            loadingKey = true;
            LoadClone(KeyPath, CarryKey);
        }
        else
        {
            copyStateTrans!.GameObject.SetActive(true);
            SetCopyKeyNoRotation();
        }
    }

    private void CarryKey(GameObject clone)
    {
        copyStateTrans = clone.Transform;
        copyStateTrans.SetParent(Transform);
        copyStateTrans.Position = (mTop?.Position ?? Transform.Position) - new Vector3(0f, 2f, 0f);
        copyStateTrans.LocalRotation = Quaternion.Identity;
        copyStateTrans.LocalScale = Vector3.One;
        SetCopyKeyNoRotation();
        loadingKey = false;
    }

    /// <summary>Keeps a carried key upright, facing world +z, whatever the player's turn.</summary>
    public void SetCopyKeyNoRotation()
    {
        if (copyStateTrans.Exists() && !openningCopy) copyStateTrans!.Rotation = Quaternion.Identity;
    }

    public void HideCopyKey()
    {
        if (copyStateTrans.Exists()) copyStateTrans!.GameObject.SetActive(false);
    }
}
