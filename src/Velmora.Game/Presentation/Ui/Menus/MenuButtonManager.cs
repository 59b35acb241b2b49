/*
 * Carries out presses on the menu pages, where buttons call in with a type word, a chapter, or a
 * chapter and level. Each press is answered with feedback and handed on to the menus or the level
 * loader. The two developer actions work on the saved values directly, and each waits for its own
 * tap counter to agree.
 */
namespace Velmora.Game;

/// <summary>What the buttons of the menu pages do, the two hidden developer buttons of the title included.</summary>
public sealed class MenuButtonManager : GameComponent
{
    const float LeastLoadingSeconds = 2;

    readonly TapCounter resetTaps = new();
    readonly TapCounter unlockTaps = new();

    public void ButtonPress(string? buttonType)
    {
        if (buttonType != "Reset") Haptics.ButtonPressVibrate();
        switch (buttonType)
        {
            case "Start" or "WorldMenu":
                Audio.PlayButtonClick();
                Menus.OpenWorldMenu(fromLevel: false);
                if (buttonType == "Start") Analytics.GameStarted();
                break;
            case "Settings":
                Audio.PlayButtonClick();
                Menus.OpenSettingsMenu();
                break;
            // The guard counts the tap as it tests it. Until Tap returns true, no case matches and
            // the press does nothing more.
            case "Reset" when resetTaps.Tap(Time.Now):
                ResetGame();
                break;
            case "UnlockAll" when unlockTaps.Tap(Time.Now):
                UnlockAll();
                break;
        }
    }

    public void ChapterButtonPress(int chapterNum)
    {
        Haptics.ButtonPressVibrate();
        Audio.PlayButtonClick();
        Menus.OpenLevelSelection(chapterNum);
    }

    public void LevelButtonPress(int chapterNum, int levelNumber)
    {
        Haptics.ButtonPressVibrate();
        Menus.TransitionToLoadingScreen(fadeOutOnly: false, LeastLoadingSeconds, showSavingMessage: false);
        Levels.LoadLevel(chapterNum, levelNumber, fromPrevLevel: false);
    }

    void ResetGame()
    {
        LoadSaveGame.DeleteSaveGame(Values);

        // The sound switch shows on again, so it has to sound so.
        Audio.EnableAudio(!Values.soundDisabled);
        MarkDone("ResetButton");
    }

    void UnlockAll()
    {
        // Chapters count from 1 but the table from 0. Levels are judged against the furthest one
        // beaten, so recording a chapter's last level is enough to open the rest.
        for (var chapter = 1; chapter <= GameConstants.levelsPerChapter.Count; chapter++)
        {
            var last = GameConstants.levelsPerChapter[chapter - 1];
            // The Contains checks keep a repeated unlock from adding duplicates.
            if (!Values.chaptersUnlocked.Contains(chapter)) Values.chaptersUnlocked.Add(chapter);
            if (!Values.levelsBeaten.Contains((chapter, last))) Values.levelsBeaten.Add((chapter, last));
        }

        Save();
        MarkDone("UnlockAllBtn");
    }

    /// <summary>
    /// Turns the button's image red as the sign that its action has run.
    /// </summary>
    void MarkDone(string button) =>
        Owner.Child("MainMenu/StartMenu/Logo/" + button).Get<UiImage>().Color = new(1, 0, 0);
}
