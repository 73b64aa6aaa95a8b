namespace Pelomar.Gameplay;

/// <summary>Lets routines wait for the store, so that they always go on in the main thread.</summary>
internal static class StoreTasks
{
    extension(Task task)
    {
        public Wait Answered => Wait.Until(() => task.IsCompleted);

        /// <summary>Why a finished task gave no result; null when it did.</summary>
        public StoreException? Failure => task.IsCompletedSuccessfully ? null : task.Exception?.InnerException switch
        {
            StoreException refusal => refusal,
            var other => new StoreException(StoreException.Other, other?.Message ?? "Cancelled."),
        };
    }
}
