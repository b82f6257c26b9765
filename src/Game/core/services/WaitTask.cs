namespace Swarmwake.Game.Core;

/// <summary>Holds a routine until a service's task has ended, however it ends, and for at least a frame.</summary>
public readonly struct WaitTask(Task task)
{
    public readonly Task task = task;

    public bool keepWaiting => !task.IsCompleted;

    public static implicit operator Wait(WaitTask wait) => Wait.For(wait.task);
}
