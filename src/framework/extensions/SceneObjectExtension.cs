/*
 * Looks for components and tags among an object's ancestors and descendants. Upward searches go
 * from parent to parent until a match or the root, whose Parent is null; downward ones collect
 * matches with AllBelow. The HasOr methods test the object itself too, while the IsChildOf ones
 * begin at its parent.
 */
namespace Cranksprint.Framework.Extensions;

/// <summary>Searches up and down a tree of scene objects.</summary>
public static class SceneObjectExtension
{
    extension(SceneObject aGo)
    {
        // Starts at the object itself. An inactive object is passed over, but the climb goes on to
        // its parent.
        public T? GetComponentInParentExtended<T>(bool aIncludeInactive = false)
            where T : class =>
            (aIncludeInactive || aGo.IsActiveInScene ? aGo.Get<T>() : null)
            ?? aGo.Parent?.GetComponentInParentExtended<T>(aIncludeInactive);

        public T? GetOnlyComponentInChildren<T>(bool aIncludeInactive = false)
            where T : class => aGo.GetOnlyComponentsInChildren<T>(aIncludeInactive).FirstOrDefault();

        /// <summary>Depth first, without the object's own first one.</summary>
        public List<T> GetOnlyComponentsInChildren<T>(bool aIncludeInactive = false)
            where T : class => [.. aGo.AllBelow<T>(aIncludeInactive).Skip(aGo.Get<T>() is null ? 0 : 1)];

        public bool IsChildOfComponent<T>()
            where T : class => aGo.Parent?.GetAbove<T>() is not null;

        public bool HasOrIsChildOfComponent<T>()
            where T : class => aGo.GetAbove<T>() is not null;

        // Calls HasOrIsChildOfTag on the parent, which calls back here, so the two climb one level
        // per round.
        public bool IsChildOfTag(string aTag) => aGo.Parent?.HasOrIsChildOfTag(aTag) ?? false;

        public bool HasOrIsChildOfTag(string aTag) => aGo.Tag == aTag || aGo.IsChildOfTag(aTag);

        /// <summary>Has a hidden object's components created.</summary>
        public void ActivateAndDeactivate()
        {
            // Leaves the object hidden even if it was active before.
            aGo.SetActive(true);
            aGo.SetActive(false);
        }

        private SceneObject? Parent => aGo.Transform.Parent?.Owner;
    }
}
