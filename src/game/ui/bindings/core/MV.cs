using Vorhaven.Engine;

namespace Vorhaven.Game.UI;

public static class MV
{
    /// <summary>How screen code reaches the bindings of a scene object.</summary>
    public static class Util
    {
        public static void SetContext(SceneObject target, TTable context)
        {
            if (target.Get<ContextRootInterface>() is not { } root)
                return;

            root.Context = context;
            root.ResetBind();
        }

        public static BindingSingle? GetBind(SceneObject target) => target.Get<BindingSingle>();

        /// <summary>The root that the object's binding resolved against; its <c>Context</c> is the data.</summary>
        public static ContextRootInterface? GetContext(SceneObject target) => GetBind(target)?.ParentRoot;

        public static void Call(Action action) => action();
    }
}
