namespace Velmora.Game;

/// <summary>
/// A desktop has no review dialogue, so the game's own sheet asks, and the store page opens in the browser only if
/// the player says so.
/// </summary>
sealed class StorePage(Uri? page, Func<Uri, bool> open) : IReviewStore
{
    Task<ReviewError>? asking;

    public Task<ReviewError> RequestFlow() =>
        Task.FromResult(page is null ? ReviewError.StoreNotFound : ReviewError.NoError);

    public Task<ReviewError> LaunchFlow(ReviewSheet window)
    {
        if (page is null) return RequestFlow();

        // A launch while the sheet is up ends with the same answer.
        if (asking is { IsCompleted: false }) return asking;
        var outcome = new TaskCompletionSource<ReviewError>();
        window.Ask(toStore =>
            outcome.SetResult(!toStore || open(page) ? ReviewError.NoError : ReviewError.PageNotOpened));
        return asking = outcome.Task;
    }

    public void OpenPage()
    {
        if (page is not null) open(page);
    }
}
