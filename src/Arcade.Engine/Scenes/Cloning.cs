/*
 * Builds copies in two passes over one map from each source object to its counterpart. CopyTree
 * first creates the objects and components and fills the map, then CopyAllFields copies values and
 * looks references up in it, so two components can refer to each other whatever their order.
 * Instantiate names, places and activates the result through Finish; for a SceneObject template it
 * first tries a spare, which MakeSpare prepared with the same two passes. Field choice rests on
 * reflection, cached per type.
 */
using System.Collections;
using System.Reflection;

namespace Arcade.Engine;

/// <summary>
/// Copies a subtree: objects, components and their authored fields. References into the copied subtree
/// are remapped to the copies; references to anything outside stay shared. A renderer's own material
/// instances count as inside: the copy gets instances of its own. Runtime-only fields start at their
/// construction defaults.
/// </summary>
internal static class Cloning
{
    /// <summary>
    /// Depends only on the types themselves, so it can outlive a host and needs no RunState reset.
    /// </summary>
    static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();
    /// <summary>
    /// Stays empty: passed where references are to be kept as they are.
    /// </summary>
    static readonly Dictionary<EngineObject, EngineObject> NoRemap = new();
    static readonly Dictionary<Type, bool> referenceHolders = new();

    public static T? Instantiate<T>(T? template, Transform? parent, bool worldPose, Vector3 position, Quaternion rotation) where T : EngineObject
    {
        // A component template copies its whole owner. Other engine objects have no owner to copy
        // and end in the error below.
        SceneObject? source = template switch
        {
            SceneObject so => so,
            Component c => c.OwnerUnchecked,
            _ => null,
        };
        if (!EngineObject.IsAlive(template) || source is null)
        {
            Log.Error("Instantiate was given no template");
            return null;
        }
        // Only for SceneObject templates: a component template needs the map to find its
        // counterpart in the copy, and a spare no longer has one.
        if (template is SceneObject && EngineRuntime.Current.Resources.Spares.Take(source) is { } spare)
        {
            Restamp(spare);
            Finish(spare, source, parent, worldPose, position, rotation);
            return spare as T;
        }
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var copy = HeldCopy(source, map);
        Finish(copy, source, parent, worldPose, position, rotation);
        // The caller gets back the same kind of thing it passed in: for a component, its
        // counterpart on the copied object.
        return template is SceneObject ? copy as T : map[template!] as T;
    }

    /// <summary>A copy of a warm template made ahead: complete, inert, outside every scene, no hook run yet.</summary>
    public static SceneObject MakeSpare(SceneObject template)
    {
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var spare = HeldCopy(template, map);
        foreach (var made in map.Values)
            if (made is Component c) c.EngineMakeReady();
        return spare;
    }

    static SceneObject HeldCopy(SceneObject source, Dictionary<EngineObject, EngineObject> map)
    {
        var scenes = EngineRuntime.Current.Scenes;
        scenes.BeginHolding();
        try
        {
            // All counterparts must exist before any field is copied; a reference to one not yet
            // in the map would keep pointing at the source.
            var copy = CopyTree(source, null, map);
            CopyAllFields(map);
            return copy;
        }
        finally { scenes.EndHolding(); }
    }

    static void Finish(SceneObject copy, SceneObject source, Transform? parent, bool worldPose, Vector3 position, Quaternion rotation)
    {
        copy.Name = source.Name + "(Clone)";
        Place(copy, parent, worldPose, position, rotation);
        // Comes last, so whatever activation sets off finds the name, parent and pose in place.
        Lifecycle.RefreshActivation(copy);
    }

    /// <summary>
    /// A spare's components take creation orders of the frame that opens it, in the order a fresh copy attaches
    /// them, so it sorts among hooks, cameras and canvases exactly where a fresh copy would.
    /// </summary>
    static void Restamp(SceneObject o)
    {
        var runtime = EngineRuntime.Current;
        var comps = o.components;
        // Own components first, then children, as in CopyTree; the two orders must stay alike.
        for (int i = 0; i < comps.Count; i++) comps[i].creationOrder = runtime.NextCreationOrder();
        var children = o.Node.children;
        for (int i = 0; i < children.Count; i++) Restamp(children[i].OwnerUnchecked!);
    }

    static void Place(SceneObject copy, Transform? parent, bool worldPose, Vector3 position, Quaternion rotation)
    {
        Hierarchy.Detach(copy.Node);
        // A null or destroyed parent makes the copy a root of its own.
        if (EngineObject.IsAlive(parent))
        {
            copy.Node.parent = parent;
            parent.children.Add(copy.Node);
            Hierarchy.SiblingsChanged(copy.Node);
        }
        else EngineRuntime.Current.Scenes.AdoptNewRoot(copy);
        copy.activeInHierarchy = false;
        // Without a world pose the copied local values stand, now relative to the new parent. With
        // one, position and rotation are set after parenting, and the scale remains the copied
        // one.
        if (!worldPose) return;
        copy.Node.Position = position;
        copy.Node.Rotation = rotation;
    }

    static SceneObject CopyTree(SceneObject src, Transform? parent, Dictionary<EngineObject, EngineObject> map)
    {
        var dst = new SceneObject(src.Name, src.Node is RectTransform);
        dst.activeSelf = src.activeSelf;
        dst.Layer = src.Layer;
        dst.Tag = src.Tag;
        map[src] = dst;
        map[src.Node] = dst.Node;
        CopyTransform(src.Node, dst.Node);
        if (parent is not null)
        {
            Hierarchy.Detach(dst.Node);
            dst.Node.parent = parent;
            parent.children.Add(dst.Node);
        }
        for (int i = 0; i < src.components.Count; i++)
        {
            var c = src.components[i];
            // The new object already has its transform. A destroyed component gets no counterpart,
            // so a reference to it stays unmapped.
            if (c is Transform || c.isDestroyed) continue;
            // Running the constructor, even a non-public one, gives the fields that are not copied
            // their defaults.
            var nc = (Component)Activator.CreateInstance(c.GetType(), true)!;
            dst.AttachComponent(nc);
            map[c] = nc;
            // Must happen in this pass, so that the material instances are in the map when fields
            // are copied.
            if (c is Renderer r) r.MapOwnInstances(map);
        }
        for (int i = 0; i < src.Node.children.Count; i++) CopyTree(src.Node.children[i].OwnerUnchecked!, dst.Node, map);
        return dst;
    }

    static void CopyTransform(Transform src, Transform dst)
    {
        dst.localRotation = src.localRotation;
        dst.localScale = src.localScale;
        // FieldsOf stops at Transform, which is why rotation and scale are set by hand above.
        if (src is RectTransform rs && dst is RectTransform rd) CopyFields(rs, rd, NoRemap, FieldsOf(typeof(RectTransform)));
        else dst.localPosition = src.localPosition;
    }

    static void CopyAllFields(Dictionary<EngineObject, EngineObject> map)
    {
        // Nothing called in this loop may add to the map, as a Dictionary throws when it grows
        // while being enumerated.
        foreach (var pair in map)
        {
            if (pair.Key is not Component src || src is Transform) continue;
            var dst = (Component)pair.Value;
            // Behaviour counts as a bookkeeping type, so FieldsOf leaves this flag out.
            if (src is Behaviour sb) ((Behaviour)dst).enabledFlag = sb.enabledFlag;
            CopyFields(src, dst, map, FieldsOf(src.GetType()));
            if (src is Renderer r) ((Renderer)dst).ClonedFrom(r);
        }
    }

    static void CopyFields(object src, object dst, Dictionary<EngineObject, EngineObject> map, FieldInfo[] fields)
    {
        for (int i = 0; i < fields.Length; i++)
            fields[i].SetValue(dst, CopyValue(fields[i].GetValue(src), map));
    }

    /// <summary>
    /// The fields a copy carries: for game components the authored ones (public, or marked SerializeField,
    /// and not NonSerialized); for the engine's own components every field they declare except NonSerialized ones.
    /// </summary>
    internal static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldCache.TryGetValue(type, out var cached)) return cached;
        var list = new List<FieldInfo>();
        // Judged by the concrete type: a game class derived from an engine component follows the
        // authored rule for its inherited engine fields too.
        bool engineType = type.Assembly == typeof(Cloning).Assembly;
        for (Type? t = type; t is not null && !IsBookkeepingType(t); t = t.BaseType)
        {
            // Walks up type by type because reflection does not list a base class's private fields
            // on the derived type.
            var declared = t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            foreach (var f in declared)
                if (IsCopied(f, engineType && t.Assembly == typeof(Cloning).Assembly)) list.Add(f);
        }
        cached = list.ToArray();
        fieldCache[type] = cached;
        return cached;
    }

    static bool IsBookkeepingType(Type t)
        => t == typeof(object) || t == typeof(EngineObject) || t == typeof(Component) || t == typeof(Behaviour)
           || t == typeof(ScriptComponent) || t == typeof(Transform);

    static bool IsCopied(FieldInfo f, bool engineField)
    {
        // Readonly fields and delegates keep what the copy's constructor made, so event
        // subscriptions do not carry over.
        if (f.IsDefined(typeof(NonSerializedAttribute), false) || f.IsInitOnly || typeof(Delegate).IsAssignableFrom(f.FieldType)) return false;
        return engineField || f.IsPublic || f.IsDefined(typeof(SerializeFieldAttribute), false);
    }

    static object? CopyValue(object? value, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case null: return null;
            // An object outside the copied subtree is not in the map and stays shared.
            case EngineObject eo: return map.TryGetValue(eo, out var mapped) ? mapped : eo;
            case string: return value;
            case Array array: return CopyArray(array, map);
        }
        var type = value.GetType();
        if (type.IsValueType) return IsRecordWithReferences(type) ? CopyRecord(value, type, map) : value;
        if (value is IList list && type.IsGenericType) return CopyList(list, type, map);
        // Marked classes are duplicated, others are shared. Only engine objects keep their
        // identity through the map: one record reached from two fields becomes two.
        if (type.IsDefined(typeof(SerializableAttribute), false)) return CopyRecord(value, type, map);
        return value;
    }

    /// <summary>A serializable struct that holds references is copied field by field, so the references in it are remapped too.</summary>
    static bool IsRecordWithReferences(Type type)
        => type.IsDefined(typeof(SerializableAttribute), false) && HoldsReferences(type);

    static bool HoldsReferences(Type type)
    {
        if (!type.IsValueType) return true;
        // Must precede the field walk: reflection shows an Int32 as holding an Int32, so the
        // recursion would not end.
        if (type.IsPrimitive || type.IsEnum) return false;
        if (referenceHolders.TryGetValue(type, out bool holds)) return holds;
        holds = false;
        // Strings are passed over because they are immutable. A struct of a float and a string
        // yields false and is copied whole; add a Transform and it yields true.
        foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (f.FieldType != typeof(string) && HoldsReferences(f.FieldType)) { holds = true; break; }
        referenceHolders[type] = holds;
        return holds;
    }

    static Array CopyArray(Array array, Dictionary<EngineObject, EngineObject> map)
    {
        // Uses the runtime element type, so an array held in a field of a base type keeps its own
        // type.
        var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
        for (int i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i), map), i);
        return copy;
    }

    static IList CopyList(IList list, Type type, Dictionary<EngineObject, EngineObject> map)
    {
        var copy = (IList)Activator.CreateInstance(type)!;
        for (int i = 0; i < list.Count; i++) copy.Add(CopyValue(list[i], map));
        return copy;
    }

    static object CopyRecord(object value, Type type, Dictionary<EngineObject, EngineObject> map)
    {
        // With a parameterless constructor, skipped fields get their initial values; without one
        // they start zeroed. A struct is boxed here, and SetValue writes into that box.
        var copy = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is { } ctor
            ? ctor.Invoke(null)
            : System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        bool engineType = type.Assembly == typeof(Cloning).Assembly;
        for (Type? t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Unlike IsCopied, this lets readonly fields through, so a record's readonly
                // values reach the copy.
                if (f.IsDefined(typeof(NonSerializedAttribute), false) || typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                if (!engineType && !f.IsPublic && !f.IsDefined(typeof(SerializeFieldAttribute), false)) continue;
                f.SetValue(copy, CopyValue(f.GetValue(value), map));
            }
        }
        return copy;
    }
}
