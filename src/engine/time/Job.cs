using System.Runtime.CompilerServices;

namespace Vorhaven.Engine;

/// <summary>
/// The result of an <c>async</c> method on the main loop. Whoever awaits it goes on in the same instant that it ends.
/// An exception is logged where it happens, so none is lost, and it also ends the jobs that await this one.
/// </summary>
[AsyncMethodBuilder(typeof(JobBuilder))]
public class Job : INotifyCompletion
{
    sealed class AwaitedJobFailed : Exception;

    Action? continuations;
    bool failed;

    public bool IsCompleted { get; private set; }

    /// <summary>The state machine's next step, kept so that each wait does not allocate it again.</summary>
    internal Action? Resume;

    /// <summary>Says that not awaiting this job is intended.</summary>
    public void Forget() { }

    /// <summary>Ends a job made with <c>new</c>, which turns a callback into something to await.</summary>
    public void Complete()
    {
        if (IsCompleted) return;
        IsCompleted = true;
        continuations?.Invoke();
        continuations = null;
    }

    public Job GetAwaiter() => this;

    public void GetResult()
    {
        if (failed) throw new AwaitedJobFailed();
    }

    public void OnCompleted(Action continuation)
    {
        if (IsCompleted) continuation();
        else continuations += continuation;
    }

    internal void Fail(Exception exception)
    {
        if (exception is not AwaitedJobFailed) Log.Exception(exception, "A job failed");
        failed = true;
        Complete();
    }

    internal void Await<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine
    {
        Resume ??= ((IAsyncStateMachine)machine).MoveNext;
        if (typeof(TAwaiter) == typeof(Wait) || awaiter is Job) awaiter.OnCompleted(Resume);
        else awaiter.OnCompleted(PostResume);
    }

    // A task of the base library may end on any thread.
    void PostResume() => MainThread.Post(Resume!);
}

/// <inheritdoc/>
[AsyncMethodBuilder(typeof(JobBuilder<>))]
public sealed class Job<T> : Job
{
    T result = default!;

    public void Complete(T value)
    {
        if (!IsCompleted) result = value;
        Complete();
    }

    public new Job<T> GetAwaiter() => this;

    public new T GetResult()
    {
        base.GetResult();
        return result;
    }
}
