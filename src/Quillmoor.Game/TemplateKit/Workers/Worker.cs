namespace Tollwick;

/// <summary>A job that runs on a thread of its own, one <see cref="DoWork"/> step at a time, until it is stopped.</summary>
public abstract class Worker
{
    readonly Lock stopLock = new();
    readonly Lock progressLock = new();
    bool stopping;
    bool stopped;
    float progress;

    /// <summary>
    /// The message and stack trace of the failure that ended the run. Read it once <see cref="Stopped"/> is set.
    /// </summary>
    public string? error { get; protected set; }

    /// <summary>Runs on the worker's thread. To touch the scene, start the job through <see cref="WorkerBehaviour"/>.</summary>
    public Action? OnStopped { get; set; }

    public bool Stopping
    {
        get { lock (stopLock) return stopping; }
    }

    public bool Stopped
    {
        get { lock (stopLock) return stopped; }
    }

    public float Progress
    {
        get { lock (progressLock) return progress; }
        set { lock (progressLock) progress = value; }
    }

    // A background thread, so that an unfinished job cannot keep the process alive after its window has closed.
    public virtual void StartWorker() => new Thread(Run) { IsBackground = true, Name = GetType().Name }.Start();

    /// <summary>Ends the job after the step in progress. A job that has finished calls this itself.</summary>
    public void Stop()
    {
        lock (stopLock)
            stopping = true;
    }

    /// <summary>Set-up, already on the worker's thread.</summary>
    protected abstract void Begin();

    protected abstract void DoWork();

    protected virtual void SetStopped()
    {
        lock (stopLock)
            stopped = true;
        OnStopped?.Invoke();
    }

    void Run()
    {
        try
        {
            Begin();
            while (!Stopping)
                DoWork();
        }
        catch (Exception exception)
        {
            error = $"{exception.Message}\n{exception.StackTrace}";
        }
        SetStopped();
    }
}
