/*
 * Writes one bundle with a large object tree and 100 with a small texture each to a temporary
 * folder, then times opening them. Setup does the building and writing, so the benchmarks pay just
 * for reading, cloning and unloading. Both benchmarks unload what they opened before returning, so
 * the next call starts from the files again.
 */
using BenchmarkDotNet.Attributes;
using FishShore.Engine;

namespace FishShore.Benchmarks;

/// <summary>Loading and cloning a 200-object template from its bundle, and opening 100 small bundles.</summary>
[MemoryDiagnoser]
public class BundleBenchmarks
{
    private string folder = "";
    private string templateFile = "";
    private readonly List<string> smallFiles = new();

    [GlobalSetup]
    public void Setup()
    {
        _ = new World();
        folder = Directory.CreateTempSubdirectory("bundle-bench").FullName;
        var holder = new GameObject("holder");
        holder.SetActive(false);
        var root = new GameObject("template");
        root.Transform.SetParent(holder.Transform, false);
        for (var i = 0; i < 20; i++)
        {
            var branch = new GameObject("branch" + i);
            branch.Transform.SetParent(root.Transform, false);
            // 20 branches with 9 leaves each make 180 leaves; with the branches and the root the
            // template has 201 objects.
            for (var j = 0; j < 9; j++)
            {
                var leaf = new GameObject("leaf" + j);
                leaf.Transform.SetParent(branch.Transform, false);
                leaf.Transform.LocalPosition = new System.Numerics.Vector3(i, j, 0);
                leaf.AddComponent<MeshRenderer>().Color = new Color(i / 20f, j / 9f, 0.5f);
            }
        }
        templateFile = Write(new BundleSet().Tap(s => s.Add("prefabs/big", "big", root)), "prefabs/big");
        for (var i = 0; i < 100; i++)
        {
            var path = $"prefabs/small{i}";
            var texture = new Texture2D(16, 16);
            smallFiles.Add(Write(new BundleSet().Tap(s => s.Add(path, "small", texture)), path));
        }
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark]
    public GameObject LoadAndCloneTemplateOf200Objects()
    {
        var bundle = AssetBundle.LoadFromFile(templateFile)!;
        var clone = EngineObject.Instantiate(bundle.LoadAsset<GameObject>("big")!);
        // The clone goes before the bundle its assets came from. The returned reference is to a
        // destroyed object and just keeps the result in use.
        EngineObject.DestroyImmediate(clone);
        bundle.Unload(true);
        return clone;
    }

    [Benchmark]
    public int Open100Bundles()
    {
        foreach (var file in smallFiles) AssetBundle.LoadFromFile(file);
        // Counted before the unload below, which empties the list.
        var count = AssetBundle.GetAllLoadedAssetBundles().Count;
        AssetBundle.UnloadAllAssetBundles(true);
        return count;
    }

    private string Write(BundleSet set, string bundle)
    {
        // Single throws unless exactly one written file has this path. The path contains a slash,
        // so its subfolder is created first.
        var (_, bytes) = set.Write().Single(f => f.Path == bundle);
        var file = Path.Combine(folder, bundle);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        return file;
    }
}

internal static class BundleSetExtensions
{
    /// <summary>
    /// Returns the same set it was given, so a set can be made, filled and written in one
    /// expression.
    /// </summary>
    public static BundleSet Tap(this BundleSet set, Action<BundleSet> fill)
    {
        fill(set);
        return set;
    }
}
