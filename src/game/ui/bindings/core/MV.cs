using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

public static class MV
{
    /// <summary>How screen code reaches the bindings of a scene object.</summary>
    public static class Util
    {
        // Slots for a host that supplies its own pictures and tables. The game loads both by path and reads none of them.
        public static Function? GetSpriteFunc { get; set; }

        public static Function? ClearSpriteFunc { get; set; }

        public static Function? CreateConfigTableFunc { get; set; }

        public static Table? Redpoint { get; set; }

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

        /// <summary>Always null: pictures come through <see cref="ImageNameBinding"/>.</summary>
        public static Picture? GetUISprite(string imgName, int id) => null;

        /// <summary>Does nothing: pictures are shared by all screens and kept.</summary>
        public static void ClearUISprite(int id) { }

        /// <summary>Always null: no configuration table offers its rows as contexts.</summary>
        public static TTable? CreateConfigTable(string config_name, int id) => null;
    }

    public sealed class Function;

    public sealed class Table;
}
