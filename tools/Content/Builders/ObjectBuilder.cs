using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>A small fluent way to write object trees: names, poses, components and children.</summary>
public sealed class ObjectBuilder
{
    private ObjectBuilder(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }

    /// <summary>A new root object on the build stage.</summary>
    public static ObjectBuilder Create(string name)
    {
        var stage = BuildStage.Holder;
        var go = new GameObject(name);
        go.Transform.SetParent(stage.Transform, false);
        return new ObjectBuilder(go);
    }

    /// <summary>A builder for an object made elsewhere.</summary>
    public static ObjectBuilder Wrap(GameObject gameObject) => new(gameObject);

    public ObjectBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public ObjectBuilder At(Vector3 position)
    {
        GameObject.Transform.LocalPosition = position;
        return this;
    }

    /// <summary>Local rotation from Euler angles in degrees.</summary>
    public ObjectBuilder Rotate(float x, float y, float z)
    {
        GameObject.Transform.LocalEulerAngles = new Vector3(x, y, z);
        return this;
    }

    public ObjectBuilder Scale(float uniform) => Scale(uniform, uniform, uniform);

    public ObjectBuilder Scale(float x, float y, float z)
    {
        GameObject.Transform.LocalScale = new Vector3(x, y, z);
        return this;
    }

    public ObjectBuilder Layer(int layer)
    {
        GameObject.Layer = layer;
        return this;
    }

    public ObjectBuilder Tag(string tag)
    {
        GameObject.Tag = tag;
        return this;
    }

    public ObjectBuilder Inactive()
    {
        GameObject.SetActive(false);
        return this;
    }

    /// <summary>Adds a component and fills in its settings.</summary>
    public ObjectBuilder With<T>(Action<T>? setup = null) where T : Component, new()
    {
        var component = GameObject.AddComponent<T>();
        setup?.Invoke(component);
        return this;
    }

    /// <summary>A primitive mesh drawn in one colour.</summary>
    public ObjectBuilder Primitive(PrimitiveMesh mesh, Color color) => With<MeshRenderer>(r =>
    {
        r.Mesh = mesh;
        r.Color = color;
    });

    public ObjectBuilder Child(string name, Action<ObjectBuilder>? build = null)
    {
        var child = new ObjectBuilder(new GameObject(name));
        child.GameObject.Transform.SetParent(GameObject.Transform, false);
        build?.Invoke(child);
        return this;
    }

    /// <summary>Children laid out in a row: the i-th sits at <paramref name="start"/> + i * <paramref name="step"/>.</summary>
    public ObjectBuilder Row(string name, int count, Vector3 start, Vector3 step, Action<ObjectBuilder, int>? build = null)
    {
        for (var i = 0; i < count; i++)
        {
            var index = i;
            Child(name + index.ToString(System.Globalization.CultureInfo.InvariantCulture), c =>
            {
                c.At(start + step * index);
                build?.Invoke(c, index);
            });
        }
        return this;
    }
}
