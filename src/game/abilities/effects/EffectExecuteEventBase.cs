namespace Vorhaven.Game.Abilities;

/// <summary>A hook around every instant change of a base value. Its answers do not stop the change.</summary>
public abstract class EffectExecuteEventBase
{
    public abstract bool PreExecute(ModifierCallbackData executeData);

    public abstract bool PostExecute(ModifierCallbackData executeData);
}
