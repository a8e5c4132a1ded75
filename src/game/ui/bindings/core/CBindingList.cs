using Vorhaven.Engine;

namespace Vorhaven.Game.UI;

/// <summary>The bindings registered with one root. Walks run over a copy, since bindings register while they are walked.</summary>
public sealed class CBindingList
{
    private readonly List<Binding> normal_set = [];
    private readonly List<IActiveBind> active_set = [];

    public void AddBinding(Binding binding)
    {
        if (!normal_set.Contains(binding))
            normal_set.Add(binding);
    }

    public void RemoveBinding(Binding binding) => normal_set.Remove(binding);

    public void AddActiveBinding(IActiveBind binding)
    {
        if (!active_set.Contains(binding))
            active_set.Add(binding);
    }

    public void RemoveActiveBinding(IActiveBind binding) => active_set.Remove(binding);

    public void ReBind()
    {
        foreach (var binding in normal_set.ToArray())
        {
            if (!binding.IsRunning)
                continue;

            binding.Unbind();
            binding.Bind();
            binding.OnChange();
        }
    }

    public void OnContentEnable()
    {
        active_set.RemoveAll(binding => !((Binding)binding).Exists());
        foreach (var binding in active_set.ToArray())
        {
            binding.OnContentDisable();
            binding.OnContentEnable();
        }
    }

    /// <summary>Bindings on the root's own object stay bound: they may be what switched it off.</summary>
    public void OnContentDisable(SceneObject rootObject)
    {
        foreach (var binding in active_set.ToArray())
        {
            if (((Binding)binding).SceneObject != rootObject)
                binding.OnContentDisable();
        }
    }
}

/// <summary>A binding that switches an object on and off, and so must keep listening while that object is inactive.</summary>
public interface IActiveBind
{
    void OnContentEnable();

    void OnContentDisable();
}
