namespace Tollwick;

/// <summary>Watches a <see cref="Worker"/> and hands it back on the main thread when it has finished.</summary>
public sealed class WorkerBehaviour(Worker worker, Action<Worker> finishedCallback) : SceneObject
{
    public static void StartWorker(Worker worker, Action<Worker> finishedCallback)
    {
        Scenes.Spawn(new WorkerBehaviour(worker, finishedCallback) { Name = "worker" });
        worker.StartWorker();
    }

    protected override void OnUpdate()
    {
        if (!worker.Stopped)
            return;
        // First, so that a callback that throws is not called again every frame.
        Destroy();
        finishedCallback(worker);
    }
}
