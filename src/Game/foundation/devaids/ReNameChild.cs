using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// An editing aid driven by its flags: <see cref="ReName"/> numbers the children after <see cref="names"/>,
/// <see cref="clearchild"/> empties every child. Runs only with the developer aids on.
/// </summary>
public sealed class ReNameChild : Behaviour
{
    public int num = 3;
    public string names = "";
    public bool ReName;
    public int[] indexs = [6, 3, 0, 7, 4, 1, 8, 5, 2];
    public bool isNameTank;
    public bool clearchild;

    protected override void Update()
    {
        if (!GameConst.isUseDevAids) return;
        if (clearchild)
        {
            clearchild = false;
            foreach (var child in Transform.Children.ToArray())
                foreach (var grandchild in child.Children.ToArray()) DestroyImmediate(grandchild.GameObject);
        }
        if (ReName)
        {
            ReName = false;
            Rename();
        }
    }

    private void Rename()
    {
        var format = "D" + Math.Max(num, 1).ToString(CultureInfo.InvariantCulture);
        // With tank numbering, children past the end of the index list keep their names.
        var count = isNameTank ? Math.Min(Transform.ChildCount, indexs.Length) : Transform.ChildCount;
        for (var k = 0; k < count; k++)
        {
            var number = isNameTank ? indexs[k] : k;
            Transform.GetChild(k).GameObject.Name = names + number.ToString(format, CultureInfo.InvariantCulture);
        }
    }
}
