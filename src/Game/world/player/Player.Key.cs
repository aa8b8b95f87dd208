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
        var entrance = LevelManager.Instance.Exists() ? LevelManager.Instance!.ExtraLevelArea : null;
        if (entrance.Exists() && LocalDataManager.Ins.PlayerLevel >= 2 && LocalDataManager.Ins.GetCurrentLevelData().CopyState <= 2)
            ShowArrow(entrance!.Transform.Position, null, true, 3f);
    }

    /// <summary>Item 2 of the step: a carried key brought within 8 units of the keyhole mark flies into the lock.</summary>
    private void DetectCopy()
    {
        if (!copyStateTrans.Exists() || !copyStateTrans!.GameObject.ActiveSelf || copyStateTrans.Parent != Transform) return;
        var mark = LevelManager.Instance.Exists() ? LevelManager.Instance!.CopyKey : null;
        if (!mark.Exists()) return;
        if (Vector3.Distance(copyStateTrans.Position, mark!.Transform.Position) < 8f) OpenCopy();
    }

    /// <summary>The key flies to the keyhole mark, turns in the lock, and the bonus-level door opens.</summary>
    public void OpenCopy()
    {
        var mark = LevelManager.Instance.Exists() ? LevelManager.Instance!.CopyKey : null;
        if (!copyStateTrans.Exists() || !mark.Exists()) return;
        openningCopy = true;
        EnableAllController(false);
        var key = copyStateTrans!;
        key.SetParent(mark!.Transform.Parent, true);
        TweenPosition.Begin(key.GameObject, 0.5f, mark.Transform.LocalPosition);
        After(0.5f, () =>
        {
            var turn = TweenRotation.Begin(key.GameObject, 1f, mark.Transform.LocalRotation);
            if (turn != null) turn.AddOnFinished(() => KeyTurned(key, mark));
            else KeyTurned(key, mark);
        });
    }

    private void KeyTurned(Transform key, GameObject mark)
    {
        var data = LocalDataManager.Ins;
        data.GetCurrentLevelData().CopyState = 2;
        data.SaveCurrentLevelData();
        PlatSDKInterface.Instance.SubmitEventReport("OpenCopy" + SavedText.Of(data.Stage));
        Destroy(key.GameObject);
        copyStateTrans = null;
        EnableAllController(true);
        if (mark.Exists()) mark.SetActive(true);
        if (LevelManager.Instance.Exists()) LevelManager.Instance!.OpenCopyStage();
        openningCopy = false;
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
