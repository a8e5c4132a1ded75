namespace Vorhaven.Engine;

/// <summary>What is to be destroyed at the frame's end, in the order asked.</summary>
static class Graveyard
{
    static readonly Queue<object> doomed = [];

    public static void Add(object objectOrComponent) => doomed.Enqueue(objectOrComponent);

    public static void Sweep()
    {
        while (doomed.TryDequeue(out var next))
        {
            if (next is SceneObject sceneObject) sceneObject.DestroyNow();
            else ((Component)next).DestroyComponentNow();
        }
    }
}
