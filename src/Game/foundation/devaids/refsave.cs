using FishShore.Engine;

namespace FishShore.Game;

#pragma warning disable CS8981 // scene components keep their lower-case names

/// <summary>Values set in a scene or template for other code to read.</summary>
public sealed class refsave : Behaviour
{
    public GameObject[] objs = [];
    public Material[] mats = [];
    public Texture2D[] texs = [];
    public string[] strs = [];
    public int[] ints = [];
    public AnimationClip[] anims = [];
}
