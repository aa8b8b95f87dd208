/*
 * Covers looking objects up in the hierarchy and copying them. The lookup tests build small trees
 * and try GameObject.Find, Transform.Find and GetComponentsInChildren on repeated names, odd
 * slashes and inactive objects. The clone tests use the Holder behaviour, whose fields show what
 * Instantiate copies, redirects into the clone or leaves behind, and whose hooks record when
 * OnCloned runs relative to Awake. A Fixture comes first in each test, since it makes the world
 * that new objects join.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Core;

public class FindAndCloneTests
{
    [Fact]
    public void FindsByNameAndPathWithSiblingOrder()
    {
        _ = new Fixture();
        var canvas = new GameObject("Canvas");
        var group = new GameObject("Group");
        group.Transform.SetParent(canvas.Transform);
        var a = new GameObject("A");
        var b = new GameObject("B");
        a.Transform.SetParent(group.Transform);
        b.Transform.SetParent(group.Transform);
        // An inactive object is hidden from GameObject.Find, even by its full path, while
        // Transform.Find still reaches it.
        b.SetActive(false);

        Assert.Same(group, GameObject.Find("Canvas/Group"));
        Assert.Same(a, GameObject.Find("A"));
        Assert.Null(GameObject.Find("B"));
        Assert.Null(GameObject.Find("Canvas/Group/B"));
        Assert.Same(b.Transform, canvas.Transform.Find("Group/B"));
        Assert.Equal("Canvas/Group/B", b.Transform.Path);

        // Moves B to the front, giving B, A; setting A's index to 0 then pushes B back to 1.
        b.Transform.SetAsFirstSibling();
        Assert.Equal(0, b.Transform.GetSiblingIndex());
        Assert.Same(a.Transform, group.Transform.GetChild(1));
        a.Transform.SetSiblingIndex(0);
        Assert.Equal(["A", "B"], group.Transform.Children.Select(static c => c.Name));
    }

    /// <summary>
    /// Empty segments from doubled or trailing slashes are ignored, and a leading slash ties the
    /// first name to a root, so /Shelf/Tank finds nothing. Shop/Shelf/Tank needs backtracking: the
    /// first Shop has no children and the first Shelf no Tank, yet the search must go on to the
    /// later ones of the same name.
    /// </summary>
    public static TheoryData<string, string?> Paths => new()
    {
        { "Shop/Shelf/Tank", "tank" },
        { "/Shop/Shelf/Tank", "tank" },
        { "Shop/Shelf/Tank/", "tank" },
        { "Shop//Shelf/Tank", "tank" },
        { "Shop/Shelf", "first shelf" },
        { "Shop/Shelf/Fish", null },
        { "/Shelf/Tank", null },
    };

    /// <summary>Two roots named Shop, the second with two children named Shelf; only the second Shelf holds a Tank.</summary>
    [Theory]
    [MemberData(nameof(Paths))]
    public void FindsByPathThroughRepeatedNames(string path, string? expectedTag)
    {
        _ = new Fixture();
        _ = new GameObject("Shop");
        var shop = new GameObject("Shop");
        var first = new GameObject("Shelf") { Tag = "first shelf" };
        var second = new GameObject("Shelf");
        first.Transform.SetParent(shop.Transform);
        second.Transform.SetParent(shop.Transform);
        new GameObject("Tank") { Tag = "tank" }.Transform.SetParent(second.Transform);

        Assert.Equal(expectedTag, GameObject.Find(path)?.Tag);
        // The same path with the root name cut off must give the same result from the second Shop.
        // Shop//Shelf/Tank becomes /Shelf/Tank here, so a relative search has to tolerate a
        // leading slash.
        if (path.StartsWith("Shop/")) Assert.Equal(expectedTag, shop.Transform.Find(path["Shop/".Length..])?.Tag);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ComponentsInChildrenFillAKeptListAfterEmptyingIt(bool includeInactive)
    {
        _ = new Fixture();
        var root = new GameObject("Root");
        var on = new GameObject("On");
        var off = new GameObject("Off");
        on.Transform.SetParent(root.Transform);
        off.Transform.SetParent(root.Transform);
        root.AddComponent<BoxCollider>();
        on.AddComponent<SphereCollider>();
        off.AddComponent<BoxCollider>();
        off.SetActive(false);
        // Holds a collider from outside the tree; if the call appended without clearing first, the
        // count would be one too high.
        var kept = new List<Collider> { new GameObject("Stale").AddComponent<BoxCollider>() };

        root.GetComponentsInChildren(includeInactive, kept);

        Assert.Equal(root.GetComponentsInChildren<Collider>(includeInactive), kept);
        // Root and On give 2; Off adds the third when inactive objects are included.
        Assert.Equal(includeInactive ? 3 : 2, kept.Count);
    }

    [Fact]
    public void CloneCopiesTreeSettingsAndRemapsInnerReferences()
    {
        var f = new Fixture();
        var outside = new GameObject("outside");
        var root = new GameObject("cash");
        var glow = new GameObject("glow");
        glow.Transform.SetParent(root.Transform);
        glow.Transform.LocalPosition = new Vector3(1, 2, 3);
        glow.SetActive(false);
        var holder = root.AddComponent<Holder>();
        holder.Count = 7;
        holder.Inner = glow;
        holder.Outer = outside;
        holder.Values.Add(3);
        // Sets a private field to 99 in the original; the copy must show its initial 0, since
        // private fields are not carried over as the public ones are.
        holder.MarkRuntime();

        var clone = EngineObject.Instantiate(root);
        var copy = clone.GetComponent<Holder>()!;
        Assert.Equal("cash(Clone)", clone.Name);
        Assert.Equal(7, copy.Count);
        // Inner pointed into the cloned tree and must now point at the clone's own glow; Outer
        // pointed outside it and keeps its target.
        Assert.Same(clone.Transform.Find("glow")!.GameObject, copy.Inner);
        Assert.Same(outside, copy.Outer);
        Assert.NotSame(holder.Values, copy.Values);
        Assert.Equal([3], copy.Values);
        Assert.Equal(0, copy.RuntimeOnly);
        Assert.False(copy.Inner!.ActiveSelf);
        Assert.Equal(new Vector3(1, 2, 3), copy.Inner.Transform.LocalPosition);
        // Awakes sits in a private backing field, so the copy counts from 0 and its own Awake
        // makes it 1; had the original's value been copied, it would be 2.
        Assert.Equal(1, copy.Awakes);
        // Told of the cloning with its references already in the copy, before it awoke; the original never is.
        Assert.Equal((copy.Inner, 0), copy.SeenWhenCloned);
        Assert.Null(holder.SeenWhenCloned);
    }

    public static TheoryData<int> TemplateDepths => new() { 0, 1, 2 };

    [Theory]
    [MemberData(nameof(TemplateDepths))]
    public void CloningAComponentGivesItsCopyOnTheCloneRoot(int depth)
    {
        _ = new Fixture();
        var parent = new GameObject("list");
        // Builds depth minus one levels under list, so row ends up with depth ancestors: none for
        // 0, list for 1, list and level1 for 2.
        for (var i = 1; i < depth; i++)
        {
            var level = new GameObject($"level{i}");
            level.Transform.SetParent(parent.Transform);
            parent = level;
        }
        // Takes child index 0, so at depths 1 and 2 row is not the first child and a lookup that
        // assumed it was would fail.
        new GameObject("sibling").Transform.SetParent(parent.Transform);
        var row = new GameObject("row");
        if (depth > 0) row.Transform.SetParent(parent.Transform);
        row.AddComponent<Holder>();
        // This is the second Holder on the object: the result must be the copy at the same
        // position, index 1, not the first Holder found.
        var template = row.AddComponent<Holder>();
        template.Count = 5;

        var copy = EngineObject.Instantiate(template);

        Assert.Equal("row(Clone)", copy.GameObject.Name);
        Assert.Same(copy.GameObject.GetComponents<Holder>()[1], copy);
        Assert.Equal(5, copy.Count);
    }

    private sealed class Holder : Behaviour
    {
        public int Count;
        public GameObject? Inner;
        public GameObject? Outer;
        public List<int> Values = new();
        private int runtimeOnly;

        public int Awakes { get; private set; }

        public int RuntimeOnly => runtimeOnly;

        public void MarkRuntime() => runtimeOnly = 99;

        public (GameObject? Inner, int Awakes)? SeenWhenCloned { get; private set; }

        protected override void Awake() => Awakes++;

        /// <summary>
        /// Pairs Inner with the Awake count at this moment, which lets the test see that the
        /// reference was in place while Awakes was still 0.
        /// </summary>
        protected internal override void OnCloned() => SeenWhenCloned = (Inner, Awakes);
    }
}
