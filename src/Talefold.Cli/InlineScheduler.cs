using System.Net;
using Talefold.Platform.Scene;

namespace Talefold.Cli;

/// <summary>Runs background work at once on the calling thread, so a headless run needs no waiting for it.</summary>
public sealed class InlineScheduler : TaskScheduler
{
    public static readonly InlineScheduler Instance = new();

    protected override void QueueTask(Task task) => TryExecuteTask(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => [];
}
