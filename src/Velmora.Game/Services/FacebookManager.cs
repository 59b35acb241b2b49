/*
 * Starts the service when the component is created, and sends activate_app once it has reported
 * back. A later resume sends activate_app again, or calls Start if no report has come yet. The
 * other events go out at once, whether or not the start is complete.
 */
namespace Velmora.Game;

/// <summary>Tells the social network's service of every activation of the game, and sends its three events.</summary>
public sealed class FacebookManager : Singleton<FacebookManager>
{
    /// <summary>
    /// Volatile because the service may report on another thread than the one that resumes.
    /// </summary>
    volatile bool initialised;

    public required IEventService Service { private get; init; }

    public void LevelPassedEvent(string levelName) => Send("fb_mobile_level_achieved", levelName);
    public void TutorialComplete() => Send("fb_mobile_tutorial_completion", "complete");
    public void RateEvent() => Send("fb_mobile_rate", "rate");

    protected override void OnCreate()
    {
        base.OnCreate();
        StartOrActivate(announce: true);
    }

    protected override void OnResume() => StartOrActivate(announce: false);

    void StartOrActivate(bool announce)
    {
        if (initialised) Activate();
        else Service.Start(_ =>
        {
            initialised = true;
            Activate();
            if (announce) Log.Info("Facebook Init");
        });
    }

    void Activate() => Service.Send("activate_app");

    void Send(string name, string content) => Service.Send(name, ("fb_content_id", content), ("fb_success", "1"));
}
