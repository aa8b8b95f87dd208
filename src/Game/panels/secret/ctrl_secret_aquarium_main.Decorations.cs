using System.Globalization;
using System.Numerics;
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// Decorations. A decoration's saved position is in the decorations root's space (centred, in canvas units,
/// z the depth behind the canvas plane), so it stays where the player put it whatever the window size.
/// </summary>
public sealed partial class ctrl_secret_aquarium_main
{
    public const string DecorationBundle = "prefabs/dec/dec_";

    /// <summary>Creates the object of the saved decoration at that index, where it was left.</summary>
    public void CreateDecoration(int index)
    {
        if (index < 0 || index >= Data.decorations.Count) return;
        var data = Data.decorations[index];
        LoadDecoration(data, decoration =>
        {
            decoration.index = index;
            decoration.OnInit();
            ctrl_main.SetAllObjectAsUI(decoration.GameObject);
        });
    }

    /// <summary>
    /// A new decoration: its record is saved at once, before anything is loaded, so a paid decoration is
    /// kept even when its model never comes or the game ends first; then it drops into the tank.
    /// </summary>
    public void CreateDecoration(DecorationData data)
    {
        Data.AddDecoration(data);
        var index = Data.decorations.Count - 1;
        if (!decorationsCreated) return;
        LoadDecoration(data, decoration =>
        {
            decoration.index = index;
            decoration.OnInit();
            DropIn(decoration, data);
        });
    }

    private void LoadDecoration(DecorationData data, Action<Decoration> made)
    {
        SourceManager.Ins?.LoadGameObject(DecorationBundle + data.id.ToString("00", CultureInfo.InvariantCulture), go =>
        {
            if (go == null || !decorationsRoot.Exists())
            {
                if (go != null) Destroy(go);
                return;
            }
            go.Name = "decoration";
            var decoration = go.GetComponent<Decoration>() ?? go.AddComponent<Decoration>();
            go.Transform.SetParent(decorationsRoot, false);
            go.Transform.LocalPosition = data.position;
            go.Transform.LocalScale = Vector3.One;
            ctrl_main.SetAllObjectAsUI(go);
            decoration.SetAutoScale(tank?.WorldToScreen(go.Transform.Position) ?? Vector2.Zero);
            made(decoration);
        });
    }

    /// <summary>Sinks from above the screen to a quarter below the centre; its resting place is then saved.</summary>
    private void DropIn(Decoration decoration, DecorationData data)
    {
        var go = decoration.GameObject;
        SourceManager.Ins?.LoadGameObject(TrailEffect, effect =>
        {
            if (effect == null) return;
            if (go.Exists()) AddEffect(effect, go.Transform, Vector3.Zero);
            else Destroy(effect);
        });
        decoration.Enabled = false;
        go.Transform.LocalPosition = new Vector3(0f, ScreenH / 2, data.position.Z);
        var move = TweenPosition.Begin(go, ArriveTime, new Vector3(0f, -ScreenH / 4, data.position.Z));
        void Landed()
        {
            if (!go.Exists()) return;
            if (go.Transform.Find("effect") is { } trail) Destroy(trail.GameObject);
            var index = decoration.index;
            if (index < Data.decorations.Count) Data.decorations[index] = new DecorationData(data.id, go.Transform.LocalPosition);
            SaveAllDecorations();
            decoration.SetAutoScale(tank?.WorldToScreen(go.Transform.Position) ?? Vector2.Zero);
            decoration.Enabled = true;
            if (Data.CurrentGuideId == 30) GuideManager.Ins.ShowGuide(30);
        }
        if (move == null)
        {
            Landed();
            return;
        }
        move.method = UITweener.Method.EaseInOut;
        move.SetOnFinished(Landed);
    }
}
