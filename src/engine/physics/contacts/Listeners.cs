namespace Vorhaven.Engine.Physics;

/// <summary>
/// For a component on the object of a trigger collider, or of the <see cref="Body"/> above it. Only a trigger with such a
/// listener looks for contacts; a listener on what it touches then hears of them too. A handler may release either object.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>In every step of an overlap, the first included, unless entering released or redirected this object.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Also when the other was disabled or destroyed, but not when this trigger was.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>For a component on the object of a <see cref="Body"/> whose collider is solid.</summary>
public interface ICollisionListener
{
    /// <summary>Once as a contact begins, after the body has bounced.</summary>
    void OnCollision(CastHit hit);
}

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
    Collision,
}

internal static class Listeners
{
    /// <summary>Tells the object's running listeners, for as long as they stay so.</summary>
    public static void Tell(SceneObject receiver, ContactPhase phase, in CastHit hit)
    {
        var components = receiver.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            try
            {
                if (component.IsRunning) Tell(component, phase, hit);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{component} failed in a contact with {hit.Collider}");
            }
        }
    }

    static void Tell(Component component, ContactPhase phase, in CastHit hit)
    {
        switch (phase)
        {
            case ContactPhase.Enter: (component as ITriggerListener)?.OnTriggerEnter(hit.Collider); break;
            case ContactPhase.Stay: (component as ITriggerListener)?.OnTriggerStay(hit.Collider); break;
            case ContactPhase.Exit: (component as ITriggerListener)?.OnTriggerExit(hit.Collider); break;
            case ContactPhase.Collision: (component as ICollisionListener)?.OnCollision(hit); break;
        }
    }
}
