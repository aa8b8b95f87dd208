/*
 * Ties the OK box's widgets to child paths for ctrl_ok, which fills the texts and binds the
 * buttons in OnInit, null-checking each one it uses.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981 // the view keeps its lower-case name

namespace FishShore.Game;

/// <summary>The OK box's widgets.</summary>
[ViewTemplate(UIID.ok)]
public sealed class view_ok : UIViewBase<ctrl_ok>
{
    [UIPath("content/TextInfo")] public Text? TextInfo;
    [UIPath("ButtonOK")] public Button? ButtonOK;
    [UIPath("ButtonOK/Text")] public Text? Text_buttonok;
    [UIPath("ButtonClose")] public Button? ButtonClose;
    [UIPath("ButtonClose/Text")] public Text? Text_buttonclose;
    /// <summary>
    /// Runs the same cancelfunc as ButtonClose, but as an sbutton it needs a short, still press.
    /// </summary>
    [UIPath("BTClose")] public sbutton? BTClose;
    /// <summary>
    /// Its path prefixes those of the five fields below, so renaming the object means changing them
    /// too.
    /// </summary>
    [UIPath("content/Obj_expend")] public GameObject? Obj_expend;
    [UIPath("content/Obj_expend/Obj_content")] public GameObject? Obj_content;
    [UIPath("content/Obj_expend/Item_expend")] public GameObject? Item_expend;
    [UIPath("content/Obj_expend/Text_num1")] public Text? Text_num1;
    [UIPath("content/Obj_expend/Text_num2")] public Text? Text_num2;
    [UIPath("content/Obj_expend/Text_expend")] public Text? Text_expend;
}
