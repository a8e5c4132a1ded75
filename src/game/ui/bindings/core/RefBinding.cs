/*
 * Turns one node's notification into a sweep of its subtree: IActiveBind bindings get their enable
 * hook, others are bound again and refreshed.
 */
namespace Vorhaven.Game.UI;

/// <summary>Refreshes every binding below it when its own node notifies.</summary>
public sealed class RefBinding : BindingSingle
{
    public override void OnChange() => ResetBind();

    public void ResetBind()
    {
        if (!IsRunning)
            return;

        // Includes inactive objects, since an IActiveBind there may be what shows them.
        foreach (var binding in SceneObject.GetAllInChildren<Binding>(includeInactive: true).ToArray())
        {
            // Skipping each RefBinding, itself included, keeps a sweep from starting itself again.
            if (binding is RefBinding || !binding.Enabled)
                continue;

            if (binding is IActiveBind active)
            {
                active.OnContentEnable();
            }
            else if (binding.SceneObject.IsActive)
            {
                binding.Bind();
                binding.OnChange();
            }
        }
    }

    public override string ToString() => "Ref=" + Path;
}
