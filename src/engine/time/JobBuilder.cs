/*
 * Links async methods to Job: compiler-generated code calls Create and Start, and hands Task to
 * the caller. Start runs the method at once on the calling thread, up to its first unfinished
 * await. Such an await goes through job.Await, which arranges for the next step, and the method's
 * end arrives as SetResult or SetException, which completes the job and resumes its awaiters.
 */
using System.Runtime.CompilerServices;

namespace Vorhaven.Engine;

/// <summary>What the compiler needs to build an <c>async Job</c> method.</summary>
public readonly struct JobBuilder(Job job)
{
    public Job Task => job;

    /// <summary>
    /// The job exists before the first step, so copies of this struct, including the one inside a
    /// boxed state machine, share it.
    /// </summary>
    public static JobBuilder Create() => new(new Job());
    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();
    /// <summary>
    /// Nothing to store: Job.Await keeps the machine's MoveNext in Resume at the first wait.
    /// </summary>
    public void SetStateMachine(IAsyncStateMachine machine) { }
    public void SetResult() => job.Complete();
    public void SetException(Exception exception) => job.Fail(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => job.Await(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine => job.Await(ref awaiter, ref machine);
}

/// <summary>What the compiler needs to build an <c>async Job&lt;T&gt;</c> method.</summary>
public readonly struct JobBuilder<T>(Job<T> job)
{
    public Job<T> Task => job;

    public static JobBuilder<T> Create() => new(new Job<T>());
    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();
    public void SetStateMachine(IAsyncStateMachine machine) { }
    public void SetResult(T value) => job.Complete(value);
    public void SetException(Exception exception) => job.Fail(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => job.Await(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine => job.Await(ref awaiter, ref machine);
}
