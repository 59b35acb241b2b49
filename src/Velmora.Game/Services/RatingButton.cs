/*
 * Stays hidden until a probe finds the network, then fades its icon in and preloads the review
 * window. A coroutine waits for the probe frame by frame, so the game goes on meanwhile. A press
 * stamps the request, opens the rating message and hides the button again.
 */
namespace Velmora.Game;

/// <summary>The in-game invitation to rate the game. It shows itself only when the network can be reached.</summary>
public sealed class RatingButton : GameComponent
{
    static readonly TimeSpan ProbeInterval = TimeSpan.FromMinutes(1);

    DateTime lastInternetCheckTime;
    Routine? fade;

    public required IConnectivityProbe Probe { private get; init; }

    public void EnableReviewButtonRequest()
    {
        // The field starts at the earliest date, so the first call gets through; later ones are
        // dropped until more than a minute has passed.
        if (LocalNow - lastInternetCheckTime <= ProbeInterval) return;
        lastInternetCheckTime = LocalNow;
        Run(CheckInternetConnection());
    }

    public void RatingButtonPress()
    {
        Haptics.ButtonPressVibrate();
        Audio.PlayButtonClick();
        Reviews.StampRequest();
        Scene.Single<MessageMenuManager>().ShowMessage("Rating");
        ShowRatingButton(false);
    }

    protected override void OnStart() => ShowRatingButton(false);

    IEnumerable<Wait> CheckInternetConnection()
    {
        var online = Probe.IsOnline();
        while (!online.IsCompleted) yield return Wait.Frame;
        Log.Info(online.Result ? "Rating connected" : "Rating not connected");
        ShowRatingButton(online.Result);
    }

    void ShowRatingButton(bool show)
    {
        Owner.Get<UiImage>().Enabled = Owner.Get<UiButton>().Interactable = show;
        var icon = Owner.Child("Icon").SetActive(show);
        // A fade still running would pull the alpha the other way; the new one starts from the
        // alpha reached so far.
        fade?.Stop();
        fade = Run(ShowRatingButtonCoroutine(icon.Get<UiImage>(), show ? 1 : 0));
        if (show) Reviews.LoadReviewWindow();
    }

    IEnumerable<Wait> ShowRatingButtonCoroutine(UiImage icon, float alphaTarget) =>
        Time.Toward(icon.Alpha, alphaTarget, speed: 1, alpha => icon.Alpha = alpha);
}
