/*
 * Uses reflection to find which hooks a component class overrides and which of its fields are
 * copied, and keeps the answer for each type. Component asks for it in its constructor; the scene
 * and its hook lists then test the flags, and the tree copier reads the fields.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>What is worked out once per component class: the hooks it overrides and the fields it stores.</summary>
sealed class ComponentTraits
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    static readonly (string Method, Hooks Hook)[] HookMethods =
    [
        (nameof(Component.OnCreate), Hooks.Create),
        (nameof(Component.OnEnable), Hooks.Enable),
        (nameof(Component.OnStart), Hooks.Start),
        (nameof(Component.OnPhysicsStep), Hooks.PhysicsStep),
        (nameof(Component.OnContactEnter), Hooks.ContactEnter),
        (nameof(Component.OnContactStay), Hooks.ContactStay),
        (nameof(Component.OnContactExit), Hooks.ContactExit),
        (nameof(Component.OnFrame), Hooks.Frame),
        (nameof(Component.AfterFrame), Hooks.AfterFrame),
        (nameof(Component.OnResume), Hooks.Resume),
        (nameof(Component.OnDisable), Hooks.Disable),
    ];

    ComponentTraits(Type type)
    {
        // An override is declared by a class below Component, so its flag is set. The lookup is by
        // name alone: an overload of a hook name in a component class would make GetMethod throw
        // for an ambiguous match.
        foreach (var (method, hook) in HookMethods)
            if (type.GetMethod(method, Members)!.DeclaringType != typeof(Component))
                Hooks |= hook;
        if (type.IsAssignableTo(typeof(Drawable))) Hooks |= Hooks.Draw;
        StoredFields = [.. StoredFieldsOf(type)];
    }

    public Hooks Hooks { get; }
    public FieldInfo[] StoredFields { get; }

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    static IEnumerable<FieldInfo> StoredFieldsOf(Type? type)
    {
        // Climbs class by class because reflection on a derived type leaves out the private fields
        // of its bases. DeclaredOnly keeps an inherited field from being returned twice.
        for (; type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(Members | BindingFlags.DeclaredOnly))
                if (IsStored(field) || (field.IsPublic && IsStored(type)))
                    yield return field;
    }

    static bool IsStored(MemberInfo member) => member.IsDefined(typeof(StoredAttribute), inherit: false);
}
