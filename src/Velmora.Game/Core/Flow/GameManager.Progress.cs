/*
 * Records a won level in the save data and moves play on. LevelEnd runs as a routine and loads the
 * next level of the same chapter, while ChapterEnd loads level 1 of the next chapter, or opens the
 * world menu when none is left. Both call WinLevel first, while chapterNumber and levelNumber
 * still name the level just won. Where a level follows, its music is started here, so LoadLevel
 * gets fromPrevLevel: true and starts none itself.
 */
namespace Velmora.Game;

// The ends of levels and chapters, and what they leave in the save file.
public sealed partial class GameManager
{
    /// <summary>The checkpoint number under which a finale reports its level as passed.</summary>
    const int ChapterEndCheckpoint = 99;

    const float LoadingSeconds = 3;
    const float ZoomBeforeCoverSeconds = 1;
    const float MusicBreakSeconds = 5;
    const float ShortMusicBreakSeconds = 3;

    static readonly (int Chapter, int Level) LastOfTutorial = (1, 3);
    static readonly TimeSpan ReviewInterval = TimeSpan.FromHours(24);

    public bool LevelReplay(int chapToCheck, int lvlToCheck) => Values.levelsBeaten.Contains((chapToCheck, lvlToCheck));

    public void ChapterEnd(int nextChapter)
    {
        // WinLevel clears InPlay, so a second call for the same finish does nothing.
        if (!InPlay) return;
        transition?.Stop();
        WinLevel(sendEvent: true);
        if (nextChapter > GameConstants.levelsPerChapter.Count)
        {
            Run(ToWorldMenu(Color32.White));
            Audio.PlayMenuMusic(skipLevelEndMusic: true);
            return;
        }

        // The finales before these two chapters have already turned the screen white.
        var fadeOutOnly = nextChapter is 2 or 4;
        Audio.LevelTransitionMusic(nextChapter, fadeOutOnly ? ShortMusicBreakSeconds : MusicBreakSeconds);
        Menus.TransitionToLoadingScreen(fadeOutOnly, LoadingSeconds, showSavingMessage: true);
        Levels.LoadLevel(nextChapter, 1, fromPrevLevel: true);
    }

    public bool AvailableForReview()
    {
        // In chapter 1, level 1 is too early; from level 2 on only the time counts, and exactly 24
        // hours is still refused.
        var tooEarly = chapterNumber == 1 && levelNumber < 2;
        var available = !tooEarly && LocalNow - Values.ratingRequestTime > ReviewInterval;
        Log.Info(available ? "Rating available" : tooEarly ? "Rating NA: level" : "Rating NA: time");
        return available;
    }

    IEnumerable<Wait> LevelEnd()
    {
        WinLevel(sendEvent: false);
        Display.LevelEnd();
        Audio.LevelTransitionMusic(AudioManager.SameChapter, MusicBreakSeconds);
        if (Values.ratingGiven && AvailableForReview()) Reviews.LoadReviewWindow();
        yield return Wait.Seconds(ZoomBeforeCoverSeconds);
        // Overlay and load start in the same frame, because LoadLevelCoroutine waits for this
        // overlay to cover the screen.
        Menus.TransitionToLoadingScreen(fadeOutOnly: false, LoadingSeconds, showSavingMessage: true);
        Levels.LoadLevel(chapterNumber, levelNumber + 1, fromPrevLevel: true);
    }

    IEnumerable<Wait> ToWorldMenu(Color32 transitionColor)
    {
        Menus.OpenWorldMenu(fromLevel: true);
        yield return Wait.Frame;
        Menus.TransitionFromLevelToMenu(transitionColor);
    }

    void WinLevel(bool sendEvent)
    {
        InPlay = false;
        Bexil.Owner.SetActive(false);
        AddLevelToSaveGameData();
        CheckForChapterComplete();
        if (sendEvent) Analytics.LevelPassedEvent(chapterNumber, levelNumber, ChapterEndCheckpoint);
    }

    void AddLevelToSaveGameData()
    {
        // This test must precede the Add, so that a replay is neither stored twice nor reported
        // again as the end of the tutorial.
        if (LevelReplay(chapterNumber, levelNumber)) return;
        if ((chapterNumber, levelNumber) == LastOfTutorial) Analytics.TutorialEvent();
        Values.levelsBeaten.Add((chapterNumber, levelNumber));
        Save();
    }

    void CheckForChapterComplete()
    {
        // Chapters count from 1 but the list from 0, so chapter 2 reads entry 1.
        if (levelNumber != GameConstants.levelsPerChapter[chapterNumber - 1]) return;
        if (Values.chaptersUnlocked.Contains(chapterNumber + 1)) return;
        Values.chaptersUnlocked.Add(chapterNumber + 1);
        Save();
    }
}
