using System.Runtime.CompilerServices;

namespace Vorhaven.Engine.Input;

/// <summary>The buttons of one device. A button changes at most once a frame, so a tap shorter than a frame is not lost.</summary>
sealed class ButtonBank<TButton> where TButton : struct, Enum
{
    readonly Queue<(ulong Bit, bool Down)> changes = [];
    ulong down, before, reported;

    /// <summary>The buttons down in this frame, one bit each.</summary>
    public ulong Down => down;

    public bool AnyPressed => (down & ~before) != 0;

    public bool IsDown(TButton button) => (down & Bit(button)) != 0;

    public bool WasPressed(TButton button) => (down & ~before & Bit(button)) != 0;

    public bool WasReleased(TButton button) => (before & ~down & Bit(button)) != 0;

    public void Report(TButton button, bool isDown)
    {
        ulong bit = Bit(button);
        if (isDown == ((reported & bit) != 0)) return;
        reported ^= bit;
        changes.Enqueue((bit, isDown));
    }

    public void Step()
    {
        before = down;
        while (changes.TryPeek(out var change) && ((down ^ before) & change.Bit) == 0) down ^= changes.Dequeue().Bit;
    }

    public void Clear()
    {
        changes.Clear();
        down = before = reported = 0;
    }

    static ulong Bit(TButton button) => 1ul << Unsafe.BitCast<TButton, int>(button);
}
