namespace Velmora.Game;

/// <summary>A desktop has no review dialogue, so the review flow is the game's store page in the browser.</summary>
sealed class StorePage(Uri? page, Func<Uri, bool> open) : IReviewStore
{
    public Task<ReviewError> RequestFlow() =>
        Task.FromResult(page is null ? ReviewError.StoreNotFound : ReviewError.NoError);

    public Task<ReviewError> LaunchFlow()
    {
        OpenPage();
        return RequestFlow();
    }

    public void OpenPage()
    {
        if (page is not null) open(page);
    }
}
