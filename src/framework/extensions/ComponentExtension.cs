using System.Reflection;

namespace Cranksprint.Framework.Extensions;

/// <summary>The searches of <see cref="SceneObjectExtension"/> from a component, and copying one to another object.</summary>
public static class ComponentExtension
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public enum CopyMode
    {
        Add,
        AddIfMissing,
    }

    public static T? GetComponentInParentExtended<T>(this Component aComponent, bool aIncludeInactive = false)
        where T : class => aComponent.Owner.GetComponentInParentExtended<T>(aIncludeInactive);

    public static T? GetOnlyComponentInChildren<T>(this Component aComponent, bool aIncludeInactive = false)
        where T : class => aComponent.Owner.GetOnlyComponentInChildren<T>(aIncludeInactive);

    public static List<T> GetOnlyComponentsInChildren<T>(this Component aComponent, bool aIncludeInactive = false)
        where T : class => aComponent.Owner.GetOnlyComponentsInChildren<T>(aIncludeInactive);

    /// <summary>Copies every field but those that tie a component to its object.</summary>
    public static T CopyTo<T>(
        this T aOriginal, SceneObject aTo, CopyMode aCopyMode = CopyMode.AddIfMissing, bool aRemoveOriginalComponent = false)
        where T : Component
    {
        var existing = aCopyMode == CopyMode.AddIfMissing ? aTo.Get<T>() : null;
        var copy = existing ?? (T?)Activator.CreateInstance(aOriginal.GetType()) ?? throw new MissingMethodException();
        for (var type = aOriginal.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.IsInstanceOfType(copy) ? type.GetFields(OwnFields) : [])
            {
                field.SetValue(copy, field.GetValue(aOriginal));
            }
        }

        if (aRemoveOriginalComponent)
        {
            aOriginal.Owner.Remove(aOriginal);
        }

        // Added only now, so that it wakes with its values in place.
        return existing ?? aTo.Add(copy);
    }
}
