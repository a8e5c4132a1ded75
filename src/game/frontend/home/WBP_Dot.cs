using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Frontend;

/// <summary>A red badge that shows while its node of the dot tree counts anything.</summary>
public class WBP_Dot : Component
{
    public bool UseKey = true;
    public string Key = "";

    public UVHDot? Dot { get; private set; }

    public void SetKey(string key)
    {
        Key = key;
        if (Util.IsNone(key))
        {
            SetVisible(false);
            return;
        }

        Dot?.OnDotChanged -= Dot_OnDotChanged;
        Dot = UVHDotManager.Instance.GetDot(key);
        if (Dot == null)
        {
            Log.Warning("红点丢失" + key);
            return;
        }

        Dot.ForgetDestroyedListeners();
        Dot.OnDotChanged += Dot_OnDotChanged;
        Refresh();
    }

    public void Refresh()
    {
        // A badge that was hidden before it ever showed gets no hook when it goes.
        if (this.Exists())
            SetVisible(ShowDot());
        else
            Dot?.OnDotChanged -= Dot_OnDotChanged;
    }

    public bool ShowDot() => Dot == null || Dot.GetCount() > 0;

    public void SetVisible(bool vis) => SceneObject.SetActive(vis);

    public void OnChanged(int NewCount) => Refresh();

    public void Dot_OnDotChanged(int NewCount) => Refresh();

    protected override void OnFirstFrame()
    {
        if (UseKey)
            SetKey(Key);
    }

    protected override void OnDestroyed() => Dot?.OnDotChanged -= Dot_OnDotChanged;
}
