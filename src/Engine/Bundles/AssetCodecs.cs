/*
 * Turns an asset into a kind name plus a byte array, and builds the asset again from the two.
 * Encode picks a writer by the asset's runtime type and Decode picks a reader by the kind string,
 * so the two switches, and each write and read pair below them, must change together. References
 * to other assets are stored as addresses: AddressWriter gets them from the caller's lookup, and
 * the IAssetSource resolves them on reading. Sprites, atlases and assets read by their fields then
 * go through Hold, which ties what they refer to to their own Freed event.
 */
using System.Numerics;
using System.Text;

namespace FishShore.Engine;

/// <summary>
/// Stored forms of assets, chosen by kind: textures as PNG, clips as WAV, fonts as their bytes, sprites and atlases
/// as references into their texture, object trees and scenes as trees, and any other registered asset type by
/// its settings fields. An asset read back holds the assets it refers to until it is freed.
/// </summary>
internal static class AssetCodecs
{
    public static (string Kind, byte[] Data) Encode(EngineObject asset, Func<EngineObject, AssetAddress?> addresses)
    {
        // Asked for before anything is written, so an unregistered type fails at once.
        var kind = KindOf(asset.GetType());
        var stream = new MemoryStream();
        using (var w = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            var refs = new AddressWriter(addresses);
            switch (asset)
            {
                // The filter flag goes before the PNG because the image has no length prefix:
                // ReadTexture takes one byte, then everything up to the end.
                case Texture2D t: w.Write(t.Bilinear); w.Write(Png.Encode(t)); break;
                case AudioClip c: w.Write(Wav.Encode(c)); break;
                case FontAsset f: w.Write(f.Data); break;
                case Sprite s: WriteSprite(w, s, refs); break;
                case SpriteAtlas a: WriteAtlas(w, a, refs); break;
                case GameObject go: w.Write(ObjectTreeWriter.Write([go], addresses)); break;
                case SceneContent scene: w.Write(ObjectTreeWriter.Write(scene.Roots, addresses)); break;
                case AssetBundleManifest m: WriteManifest(w, m); break;
                default: ValueWriter.WriteFields(w, asset, refs); break;
            }
        }
        return (kind, stream.ToArray());
    }

    /// <summary>
    /// A scene's kind is a constant tested ahead of the registry; other types use their registered
    /// name, which Decode matches in its switch or looks up again through TypeNames.Find.
    /// </summary>
    public static string KindOf(Type type)
        => type == typeof(SceneContent) ? SceneContent.Kind
            : TypeNames.NameOf(type) ?? throw new BundleFormatException($"asset type {type.FullName} is not registered");

    /// <summary>
    /// The reader must stand at the asset's first byte and its stream must end at the last one, as
    /// with BundleFile.Reader, because some kinds read to the end and the length is checked
    /// afterwards.
    /// </summary>
    public static EngineObject Decode(string name, string kind, BinaryReader r, IAssetSource source)
    {
        EngineObject asset = kind switch
        {
            nameof(Texture2D) => ReadTexture(r),
            nameof(AudioClip) => Wav.Decode(Rest(r)),
            nameof(FontAsset) => new FontAsset(Rest(r)),
            nameof(Sprite) => ReadSprite(r, source),
            nameof(SpriteAtlas) => ReadAtlas(r, source),
            nameof(GameObject) => ReadTemplate(r, source),
            SceneContent.Kind => new SceneContent(ObjectTreeReader.Read(r, source.Templates, source.BundleName, source.Resolve)),
            nameof(AssetBundleManifest) => ReadManifest(r),
            _ => ReadFieldsAsset(kind, r, source),
        };
        // Textures, clips and fonts use up the stream through Rest, so this catches the structured
        // kinds, whose readers stop where their own counts tell them to.
        if (r.BaseStream.Position != r.BaseStream.Length) throw new BundleFormatException("data follows the end of the asset");
        // The caller's name replaces what a reader set, such as the name the manifest constructor
        // gives itself. An object that is not an Asset keeps the name it was read with.
        if (asset is Asset a) a.Name = name;
        return asset;
    }

    /// <summary>
    /// Must be the last read of an asset, since it leaves nothing behind. In a texture entry of 500
    /// bytes the flag takes 1 and this returns 499.
    /// </summary>
    private static byte[] Rest(BinaryReader r) => r.ReadBytes((int)(r.BaseStream.Length - r.BaseStream.Position));

    private static Texture2D ReadTexture(BinaryReader r)
    {
        var bilinear = r.ReadBoolean();
        var texture = Png.Decode(Rest(r));
        texture.Bilinear = bilinear;
        return texture;
    }

    private static void WriteSprite(BinaryWriter w, Sprite s, AddressWriter refs)
    {
        ValueWriter.WriteAddress(w, refs.AddressOf(s.Texture));
        // Eleven floats with no tags or count, 44 bytes in all; ReadSprite picks them by index, so
        // f[4] to f[7] are the border and f[10] is the pixels per unit.
        foreach (var v in new[] { s.Rect.X, s.Rect.Y, s.Rect.Width, s.Rect.Height, s.Border.X, s.Border.Y, s.Border.Z, s.Border.W, s.Pivot.X, s.Pivot.Y, s.PixelsPerUnit })
            w.Write(v);
    }

    private static Sprite ReadSprite(BinaryReader r, IAssetSource source)
    {
        var texture = Resolve<Texture2D>(source, ValueReader.ReadAddress(r));
        var f = new float[11];
        for (var i = 0; i < f.Length; i++) f[i] = r.ReadSingle();
        var sprite = new Sprite(texture, new RectF(f[0], f[1], f[2], f[3]), new Vector4(f[4], f[5], f[6], f[7]), new Vector2(f[8], f[9]), f[10]);
        Hold(sprite, [texture]);
        return sprite;
    }

    private static void WriteAtlas(BinaryWriter w, SpriteAtlas a, AddressWriter refs)
    {
        ValueWriter.WriteAddress(w, refs.AddressOf(a.Texture));
        // The count comes before the addresses because ReadAtlas needs it to know where to stop.
        w.Write7BitEncodedInt(a.SpriteCount);
        foreach (var s in a.Sprites) ValueWriter.WriteAddress(w, refs.AddressOf(s));
    }

    private static SpriteAtlas ReadAtlas(BinaryReader r, IAssetSource source)
    {
        var texture = Resolve<Texture2D>(source, ValueReader.ReadAddress(r));
        var count = ValueReader.ReadCount(r);
        var sprites = new List<Sprite>(count);
        for (var i = 0; i < count; i++) sprites.Add(Resolve<Sprite>(source, ValueReader.ReadAddress(r)));
        var atlas = new SpriteAtlas(texture, sprites);
        Hold(atlas, [texture]);
        return atlas;
    }

    private static GameObject ReadTemplate(BinaryReader r, IAssetSource source)
    {
        var roots = ObjectTreeReader.Read(r, source.Templates, source.BundleName, source.Resolve);
        if (roots.Count == 1) return roots[0];
        // The roots already exist among the source's templates by now, so they are torn down
        // before the error leaves. With no roots the loop does nothing and the error reports 0.
        foreach (var root in roots) source.Templates.TearDown(root);
        throw new BundleFormatException($"a template has {roots.Count} roots");
    }

    private static void WriteManifest(BinaryWriter w, AssetBundleManifest m)
    {
        // Entries come in the manifest's own order, and the constructor keeps the order it is
        // given, so the bundle order survives a round trip.
        var entries = m.Entries.ToList();
        w.Write7BitEncodedInt(entries.Count);
        foreach (var e in entries)
        {
            w.Write(e.Bundle);
            w.Write(e.Hash);
            WriteList(w, e.Direct);
            WriteList(w, e.All);
        }
    }

    private static void WriteList(BinaryWriter w, IReadOnlyList<string> items)
    {
        w.Write7BitEncodedInt(items.Count);
        foreach (var item in items) w.Write(item);
    }

    private static AssetBundleManifest ReadManifest(BinaryReader r)
    {
        var count = ValueReader.ReadCount(r);
        var entries = new List<AssetBundleManifest.Entry>(count);
        // C# evaluates arguments from left to right, which matches the order written: path, hash,
        // direct list, full list.
        for (var i = 0; i < count; i++) entries.Add(new(r.ReadString(), r.ReadString(), ReadList(r), ReadList(r)));
        try
        {
            return new AssetBundleManifest(entries);
        }
        catch (ArgumentException e)
        {
            // The constructor rejects a bundle listed twice with an ArgumentException; here that
            // means damaged data, so it is reported as such.
            throw new BundleFormatException(e.Message);
        }
    }

    private static List<string> ReadList(BinaryReader r)
    {
        var count = ValueReader.ReadCount(r);
        var items = new List<string>(count);
        for (var i = 0; i < count; i++) items.Add(r.ReadString());
        return items;
    }

    private static Asset ReadFieldsAsset(string kind, BinaryReader r, IAssetSource source)
    {
        var type = TypeNames.Find(kind);
        // The kind comes from stored data, so it must name a concrete Asset type before an
        // instance is made.
        if (type == null || !typeof(Asset).IsAssignableFrom(type) || type.IsAbstract)
            throw new BundleFormatException($"unknown asset type '{kind}'");
        var fields = ValueReader.ReadFields(r);
        var asset = (Asset)(Activator.CreateInstance(type, nonPublic: true)
            ?? throw new BundleFormatException($"asset type '{kind}' cannot be made"));
        var refs = new HoldingReader(source);
        // Problems reported while the fields are applied are logged as warnings with the bundle
        // and kind, and loading goes on.
        ValueConverter.Apply(asset, fields, refs, message => Log.Warning($"bundle '{source.BundleName}': asset of type '{kind}': {message}"));
        // Must follow Apply, which fills refs.Taken as it resolves addresses.
        Hold(asset, refs.Taken);
        return asset;
    }

    /// <summary>
    /// A null result and an asset of another type both end in the exception, so callers get a
    /// non-null T.
    /// </summary>
    private static T Resolve<T>(IAssetSource source, AssetAddress address) where T : EngineObject
        => source.Resolve(address) as T ?? throw new BundleFormatException($"asset {address} is not a {typeof(T).Name}");

    /// <summary>The asset keeps what it refers to alive until it is freed itself.</summary>
    private static void Hold(Asset owner, IReadOnlyList<Asset> held)
    {
        if (held.Count == 0) return;
        // One reference per list entry, so a texture named by two fields is counted twice here and
        // released twice on Freed. The list is captured, not copied, and must not change after
        // this call.
        foreach (var a in held) a.AddReference();
        owner.Freed += _ =>
        {
            foreach (var a in held) a.Release();
        };
    }

    private sealed class AddressWriter(Func<EngineObject, AssetAddress?> addresses) : IReferenceWriter
    {
        /// <summary>
        /// An asset stored on its own has no object tree to point into, so there is no in-tree
        /// reference to give; HoldingReader refuses one on reading.
        /// </summary>
        public ObjectRef? InTree(EngineObject obj) => null;

        /// <summary>
        /// An object without an address stops the encoding, so no reference is stored that could
        /// not be resolved later.
        /// </summary>
        public AssetAddress AddressOf(EngineObject obj)
            => addresses(obj) ?? throw new BundleFormatException($"'{obj.Name}' ({obj.GetType().Name}) is in no bundle");
    }

    /// <summary>
    /// Resolves addresses and notes the assets in Taken without adding references; Hold does that
    /// once the owner is complete.
    /// </summary>
    private sealed class HoldingReader(IAssetSource source) : IReferenceReader
    {
        public List<Asset> Taken { get; } = new();

        public EngineObject? InTree(ObjectRef reference) => throw new BundleFormatException("an asset cannot refer to scene objects");

        public EngineObject Asset(AssetAddress address)
        {
            var asset = source.Resolve(address);
            if (asset is Asset a) Taken.Add(a);
            return asset;
        }
    }
}
