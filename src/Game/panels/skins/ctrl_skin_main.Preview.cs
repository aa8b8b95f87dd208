using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class ctrl_skin_main
{
    public const string PlayerModel = "prefabs/people/player";
    public const string CrystalPackModel = "prefabs/people/packcristal";
    public const string BackpackModel = "prefabs/people/backpack";
    public const string ArmadilloModel = "prefabs/armadillo";
    public const string ParrotModel = "prefabs/parrot";
    public const int ArmadilloId = 8, ParrotId = 9;

    [NonSerialized] public PanelModelCamera? previewCamera;

    /// <summary>Counts preview requests, so a model that arrives after a newer selection is dropped.</summary>
    private int previewRequest;

    private void InitPreview()
    {
        if (mview!.Image_pan?.Transform is RectTransform pan) previewCamera = PanelModelCamera.Create(pan, Transform);
    }

    /// <summary>The selected pet, backpack or dive style, or the diver in the selected skin, turning in the preview.</summary>
    public void ShowModel()
    {
        var pan = mview!.Image_pan?.Transform;
        if (pan == null) return;
        var request = ++previewRequest;
        var id = Selected.Row.id;
        var shownPage = page;
        var (path, position, scale) = Preview(shownPage, id);
        if (path == null)
        {
            ClearPreview(pan);
            return;
        }
        SourceManager.Ins?.LoadGameObject(path, model =>
        {
            if (model == null) return;
            if (request != previewRequest || !pan.Exists())
            {
                EngineObject.Destroy(model);
                return;
            }
            ctrl_main.SetAllObjectAsUI(model);
            model.SetActive(true);
            ClearPreview(pan);
            model.Transform.SetParent(pan, false);
            model.Transform.LocalPosition = position;
            model.Transform.LocalScale = new Vector3(scale);
            model.Transform.LocalEulerAngles = PreviewTurn(shownPage);
            if (shownPage is SkinPage or DivePage) PlayerSkins.Dress(model, shownPage == SkinPage ? id : Data.currentSkinStyle);
            if (shownPage == DivePage) model.AddComponent<PlayerDiveStyleShower>().Init(id - FirstDiveStyle);
        });
    }

    /// <summary>
    /// What the preview loads for an item, where it stands in the holder (in front of it, standing figures with
    /// their feet low) and how large it is drawn, so each fills the holder.
    /// </summary>
    public static (string? Path, Vector3 Position, float Scale) Preview(int page, int id) => page switch
    {
        SkinPage or DivePage => (PlayerModel, new Vector3(0f, -150f, -500f), 150f),
        PackPage when id == 11 => (CrystalPackModel, new Vector3(0f, 0f, -500f), 260f),
        PackPage when id == 10 => (BackpackModel, new Vector3(0f, -20f, -500f), 450f),
        PetPage => (PetModel(id), new Vector3(0f, -120f, -500f), 230f),
        _ => (null, Vector3.Zero, 1f),
    };

    /// <summary>The model of a pet skin: the dog and the seal as they follow the player, the armadillo and the parrot for show only.</summary>
    public static string? PetModel(int id) => id switch
    {
        ArmadilloId => ArmadilloModel,
        ParrotId => ParrotModel,
        _ => PetKind.BySkin(id)?.Model,
    };

    /// <summary>Turned three-quarters to the viewer and seen a little from above; a dive style is shown side on.</summary>
    public static Vector3 PreviewTurn(int page) => page == DivePage ? new Vector3(0f, 90f, 0f) : new Vector3(-15f, 145f, 0f);

    private static void ClearPreview(Transform pan)
    {
        foreach (var child in pan.Children.ToArray())
        {
            child.SetParent(null, false);
            EngineObject.Destroy(child.GameObject);
        }
    }
}
