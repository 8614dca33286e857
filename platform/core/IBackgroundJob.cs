namespace Platform.Core;

/// <summary>What <see cref="BackgroundWork"/> needs of a job, whatever its result type.</summary>
internal interface IBackgroundJob
{
    /// <summary>Does the work (on a worker thread, or inline); never throws.</summary>
    void Execute();

    /// <summary>Completes the job on the main thread.</summary>
    void Deliver();
}
