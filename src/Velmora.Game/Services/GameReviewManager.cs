/*
 * Runs the review in two steps, as coroutines that look at the store's task once a frame. Loading
 * asks the store whether a review can be had; showing waits out a delay and launches it if loading
 * succeeded. A launch uses up the preload, so the next one needs LoadReviewWindow again.
 */
namespace Velmora.Game;

/// <summary>Preloads the store's review flow and launches it. The callers decide whether a review is due.</summary>
public sealed class GameReviewManager : GameComponent
{
    /// <summary>One preload serves one launch.</summary>
    bool preloaded;

    public required IReviewStore Store { private get; init; }

    public void LoadReviewWindow()
    {
        if (preloaded) Log.Info("Rating window already loaded");
        else Run(LoadReviewCoroutine());
    }

    public void ShowInAppReviewWindow(float delay) => Run(ShowInAppReviewWithDelay(delay));

    public void BringToAppPageForReview() => Store.OpenPage();

    /// <summary>Starts the 24 hours in which the player is not asked again.</summary>
    public void StampRequest()
    {
        Values.ratingRequestTime = LocalNow;
        Save();
    }

    IEnumerable<Wait> LoadReviewCoroutine()
    {
        var request = Store.RequestFlow();
        while (!request.IsCompleted) yield return Wait.Frame;
        if (request.Result != ReviewError.NoError)
        {
            Log.Info("Rating Window error");
            Log.Info(request.Result.ToString());
            yield break;
        }

        preloaded = true;
        Log.Info("Rating Window Loaded");
    }

    IEnumerable<Wait> ShowInAppReviewWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        // Tested after the delay, so a preload that finishes during it still counts; without one
        // the request is not stamped.
        if (!preloaded) yield break;
        Run(ShowReviewCoroutine());
        StampRequest();
    }

    IEnumerable<Wait> ShowReviewCoroutine()
    {
        var launch = Store.LaunchFlow(Scene.Single<ReviewSheet>());
        while (!launch.IsCompleted) yield return Wait.Frame;
        // Cleared when the flow is over, whatever its result, so a failed launch needs a new
        // preload too.
        preloaded = false;
        Log.Info(launch.Result == ReviewError.NoError ? "Showing rating window" : launch.Result.ToString());
    }
}
