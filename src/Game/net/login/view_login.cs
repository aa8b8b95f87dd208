using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981 // the view keeps its lower-case name

namespace FishShore.Game;

/// <summary>The login panel's widgets: account and password fields, a role-name group and the login button.</summary>
[ViewTemplate(UIID.login)]
public sealed class view_login : UIViewBase<ctrl_login>
{
    [UIPath("title/Text_title")] public Text? Text_title;
    [UIPath("Button_login/Text")] public Text? Text_button_login;
    [UIPath("Obj_login/InputField/Text")] public Text? Text;
    [UIPath("RawImage")] public RawImage? RawImage;
    [UIPath("Obj_name")] public GameObject? Obj_name;
    [UIPath("Obj_login")] public GameObject? Obj_login;
    [UIPath("Obj_name/InputField3/Text")] public Text? InputField3_Text;
    [UIPath("Obj_name/InputField3")] public InputField? InputField3;
    [UIPath("Obj_login/InputField2/Text")] public Text? InputField2_Text;
    [UIPath("Obj_login/InputField2")] public InputField? InputField2;
    [UIPath("Obj_login/InputField")] public InputField? InputField;
    [UIPath("Obj_name/Button_name")] public Button? Button_name;
    [UIPath("Button_login")] public Button? Button_login;
}
