using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>The login panel "ui/view/view_login": a framed card with the title, account and password fields, the role-name group and the login button.</summary>
public static class LoginView
{
    public const string Bundle = "ui/view/view_login";

    public static void AddTo(BundleSet set, SpriteAtlas general)
    {
        var kit = new UiKit(general);
        var root = UiKit.Root("view_login");
        UiKit.Backdrop("bg", root, Palette.Hex("#1C5C8C"));
        var raw = UiObjects.Create<RawImage>("RawImage", root);
        UiKit.Place(raw.RectTransform, Vector2.Zero, new Vector2(1, 1));
        raw.Color = Color.Clear;
        // The card is only the frame: the widgets stand on the root at the paths the panel binds.
        kit.Image("card", root, "panel", new Vector2(0, 0), new Vector2(720, 520));
        var title = kit.Image("title", root, "ribbon", new Vector2(0, 230), new Vector2(420, 80)).RectTransform;
        UiKit.Caption("Text_title", title, "", 40, Color.White);

        var login = UiKit.Group("Obj_login", root, new Vector2(0, 40), new Vector2(600, 240));
        Field(kit, login, "InputField", new Vector2(0, 60), password: false);
        Field(kit, login, "InputField2", new Vector2(0, -50), password: true);

        var name = UiKit.Group("Obj_name", root, new Vector2(0, 40), new Vector2(600, 240));
        name.GameObject.SetActive(false);
        Field(kit, name, "InputField3", new Vector2(0, 30), password: false);
        var nameButton = kit.Button("Button_name", name, "btn_green", new Vector2(0, -80), new Vector2(240, 80)).RectTransform;
        UiKit.Caption("Text", nameButton, "OK", 32, Color.White);

        var button = kit.Button("Button_login", root, "btn_green", new Vector2(0, -180), new Vector2(300, 90)).RectTransform;
        UiKit.Caption("Text", button, "", 36, Color.White);
        UiKit.Save(set, Bundle, root);
    }

    private static void Field(UiKit kit, RectTransform parent, string name, Vector2 at, bool password)
    {
        var box = kit.Image(name, parent, "bar", at, new Vector2(520, 84));
        var text = UiKit.Label("Text", box.RectTransform, "", 32, new Vector2(0, 0), new Vector2(480, 70), Color.White, TextAnchor.MiddleLeft);
        var field = box.AddComponent<InputField>();
        field.TextComponent = text;
        field.Password = password;
        // Placing the caret looked up the default font; the game picks its font at run time, so none is stored.
        text.Font = null!;
    }
}
