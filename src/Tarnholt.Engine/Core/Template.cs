using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// A builder of an object tree, registered under a resource path ("Prefabs/pfb_manager") or held by
/// reference. Every instantiation builds a fresh tree; a template marked hidden gives a hidden copy.
/// </summary>
public sealed class Template
{
    private readonly Func<SceneObject?, SceneObject> build;

    public Template(string name, Func<SceneObject?, SceneObject> build, bool hidden = false)
    {
        Name = name;
        this.build = build;
        Hidden = hidden;
    }

    public string Name { get; }
    public bool Hidden { get; }

    /// <summary>Builds a fresh copy, optionally under a parent.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var obj = build(parent);
        if (obj.Parent != parent) obj.SetParent(parent, false);
        obj.SourceTemplate ??= this;
        if (Hidden) obj.SetActive(false);
        return obj;
    }

    public SceneObject Instantiate(Vector3 position, SceneObject? parent = null)
    {
        var obj = Instantiate(parent);
        obj.Position = position;
        return obj;
    }

    /// <summary>
    /// Copies an object that was built from a template (a hidden row kept in a panel, say): builds the
    /// template anew under the given parent and takes over the original's name, local transform and active flag.
    /// </summary>
    public static SceneObject Copy(SceneObject original, SceneObject? parent)
    {
        var template = original.SourceTemplate
            ?? throw new InvalidOperationException($"'{original.Name}' was not built from a template and cannot be copied.");
        var copy = template.Instantiate(parent);
        copy.Name = original.Name;
        copy.LocalPosition = original.LocalPosition;
        copy.LocalScale = original.LocalScale;
        copy.LocalRotation = original.LocalRotation;
        copy.SetActive(original.ActiveSelf);
        return copy;
    }
}
