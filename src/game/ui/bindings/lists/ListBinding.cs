/*
 * Gives list bindings one place that subscribes to the bound array: Bind and Unbind both go
 * through Follow, and subclasses handle the changes in OnAdd and OnRemove.
 */
namespace Vorhaven.Game.UI;

/// <summary>A binding of a list node, which also follows the list's additions and removals.</summary>
public abstract class ListBinding : BindingSingle
{
    protected TArray? bindArray;

    public override void Bind()
    {
        base.Bind();
        Follow(Node as TArray);
    }

    public override void Unbind()
    {
        base.Unbind();
        Follow(null);
    }

    public abstract void OnAdd(TObject v, int idx);

    public abstract void OnRemove(int idx);

    /// <summary>
    /// Leaves the old array first, so binding again never subscribes twice.
    /// </summary>
    private void Follow(TArray? array)
    {
        if (bindArray != null)
        {
            bindArray.OnAdd -= OnAdd;
            bindArray.OnRemove -= OnRemove;
        }

        bindArray = array;
        if (array != null)
        {
            array.OnAdd += OnAdd;
            array.OnRemove += OnRemove;
        }
    }
}
