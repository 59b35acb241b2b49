namespace Velmora.Game;

// Stand-ins until the real classes arrive. Delete each with its heading; leave the blank lines and other headings.

// ---- sound

public sealed class AudioManager : GameComponent
{
    public void EnableAudio(bool enable) { }
    public void PlayLevelMusic(int chapterNum) { }
    public void PlayMenuMusic(bool skipLevelEndMusic) { }
    public void LevelTransitionMusic(int newChapter, float delayTime) { }
    public void FadeOutBGM(float transitionTime) { }
    public void PlayBexilDeath() { }
    public void PlayLogo1() { }
    public void PlayRise() { }
    public void PlayRollingSwitch() { }
    public void PlayDarkTransition() { }
    public void PlayLightTransition() { }
    public void PlayFlipHit() { }
    public void PlayWallHit() { }
    public void PlayWallPass() { }
    public void PlayPowerDown() { }
    public void PlaySkeletonDown() { }
    public void PlayWizardSpell() { }
    public void PlayIceCrack() { }
    public void PlayIceSlide() { }
    public void PlayColorChange() { }
    public void PlayIceShot() { }
    public void PlayFireball() { }
    public void PlayEarthquake() { }
    public void PlayButtonClick() { }
}

public sealed class VibrationManager : GameComponent
{
    public void ButtonPressVibrate() { }
    public void PlayColorChangeVibrate() { }
    public void PlayHitVibrate() { }
    public void PlayCrumbleVibrate() { }
}

// ---- services

public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    public void SendFirstOpenEventAsLevelEvent() { }
    public void LevelPassedEvent(int chNum, int lvlNumber, int checkPointNum) { }
    public void CheckpointReachedEvent(int levelNumberInt) { }
    public void LevelConversionEvent(string eventName) { }
    public void TutorialEvent() { }
    public void ReviewEvent() { }
    public void GameStarted() { }
}

public sealed class ZentrelStudiosEventManager : GameComponent
{
    public void LevelStartEvent(int levelNum, int attemptNum) { }
    public void LevelFailEvent(int levelNum, int attemptNum) { }
    public void LevelRestartEvent(int levelNum, int attemptNum) { }
}

public sealed class FirebaseRemoteConfig : Singleton<FirebaseRemoteConfig>
{
    public bool GetRemoteConfigBoolValue(string key) => false;
}

public sealed class GameReviewManager : GameComponent
{
    public void LoadReviewWindow() { }
    public void ShowInAppReviewWindow(float delay) { }
}

public sealed class RatingButton : GameComponent
{
    public void EnableReviewButtonRequest() { }
}

// ---- hints

public sealed class HintMoveManager : GameComponent
{
    public bool showingHint;
    public bool waitingForFireball;

    /// <summary>Whether a tile may be entered: any outside hint mode, and in it only those with a walkable marker.</summary>
    public bool MayEnter(Vector3 tile) => true;
    public void NewMove(SceneObject? targetTile) { }
    public void CheckForHint(int chapterNum, int levelNum, int checkpointNum, string? levelState) { }
    public void GoToHintMode() { }
    public void StopRecording() { }
}

// ---- creatures

public sealed class SkeletonController : GameComponent
{
    public void NewBexilTarget(SceneObject newTargetTile) { }
    public void PutSkeletonToSleepAtNextTarget() { }
    public void SkeletonFall(SceneObject fallTarget) { }
}

public sealed class GoblinController : GameComponent
{
    public void ExplodeGoblin() { }
}

public sealed class BladeController : GameComponent
{
    public void Activate(List<SceneObject> bladeTrackTilesInThisSection) { }
}

// ---- machines

public sealed class WarpTrigger : GameComponent
{
    public void ShowParticleSystem(bool show) { }
    public void TurnOffParticles() { }
}

public sealed class LaserController : GameComponent
{
    public void LaserMovingOrRotating(bool moveStart) { }
}

public sealed class FanController : GameComponent
{
    public bool disableGameMessageOnDestroy;
    public void ShowTap() { }
    public void Explode() { }
}

// ---- story

public sealed class SentientManager : GameComponent
{
    public int sentientId;
}

public sealed class Ch1SpecialTriggers : GameComponent
{
    public void Chapter1Intro1() { }
}

public sealed class Ch5SpecialTriggers : GameComponent
{
    public void WomanEscapeIce() { }
}

public static class StoryEvents
{
    public static void SpecialTrigger(Trigger trigger, string triggerEvent) { }
}

// ---- end
