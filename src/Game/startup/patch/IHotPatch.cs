namespace FishShore.Game;

/// <summary>What a patch assembly implements: a public class with a parameterless constructor that registers its hooks.</summary>
public interface IHotPatch
{
    void Apply();
}
