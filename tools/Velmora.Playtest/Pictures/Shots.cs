/*
 * Saves a picture of the start of each chosen stretch and gathers each chapter's pictures on a
 * sheet. Run reads the arguments and groups the stretches, Shoot plays a new game up to each one,
 * and SaveSheet lays the results out in a grid. With no filter it goes on to the gallery, the
 * menus and the story scenes, all in the same album.
 */
using SkiaSharp;

namespace Velmora.Playtest;

/// <summary>Photographs each stretch as the player first sees it.</summary>
static class Shots
{
    /// <summary>Long enough for the camera to slide home and the interface to fade in.</summary>
    public const float SettleSeconds = 2;

    const int SheetColumns = 6;
    const float ThumbnailScale = 0.6f;

    /// <summary>The shipped game, with the particles and poses that a picture needs.</summary>
    public static readonly Edition Edition = new() { Watched = true };

    /// <summary>What else is photographed when no chapter is named.</summary>
    static readonly Action<Album>[] Extras =
    [
        Gallery.AddAll,
        MenuShots.AddAll,
        SceneShots.AddAll,
    ];

    public static int Run(Arguments arguments)
    {
        // Applies to the stretch pictures only. The extras use the shared Edition or widths of
        // their own.
        var edition = Edition with { Width = arguments.Number("--width") ?? Edition.Width };
        var words = arguments.Rest(1, 2);
        var filter = words.ElementAtOrDefault(1);
        var rows = Stretches.Matching(filter);

        using var album = new Album(words[0]);
        foreach (var chapter in rows.GroupBy(row => row.Chapter))
        {
            List<SKBitmap> pictures = [];
            foreach (var row in chapter) album.Attempt(row.Name, () => pictures.Add(Shoot(album, edition, row)));
            // A filter of "2-3" names the sheet level-2-3; "2" or none names it by chapter, as
            // chapter-2.
            var sheet = filter?.Contains('-') is true ? $"level-{filter}" : $"chapter-{chapter.Key}";
            if (pictures.Count > 1) SaveSheet(album, pictures, sheet);
            // Shoot leaves its pictures to the caller, and the sheet is drawn from them, so they
            // are released only now.
            pictures.ForEach(picture => picture.Dispose());
        }

        if (filter is null) Array.ForEach(Extras, extra => extra(album));
        return album.ExitCode;
    }

    static SKBitmap Shoot(Album album, Edition edition, CheckpointRow row)
    {
        var player = edition.Arrive(row);
        player.Wait(SettleSeconds);
        var picture = album.Photographer.Take(player.Scene);
        album.Save(picture, row.Name);
        return picture;
    }

    /// <summary>
    /// Needs at least one picture, and takes the cell size from the first.
    /// </summary>
    static void SaveSheet(Album album, List<SKBitmap> pictures, string name)
    {
        var columns = Math.Min(pictures.Count, SheetColumns);
        // Up to three columns stay at full size; from four on, pictures shrink to 0.6.
        var scale = columns > SheetColumns / 2 ? ThumbnailScale : 1;
        var (width, height) = ((int)(pictures[0].Width * scale), (int)(pictures[0].Height * scale));
        // Rounds the rows up. Eight pictures of 540 by 960 give six columns and (8 + 5) / 6 = 2
        // rows of 324 by 576, a sheet of 1944 by 1152.
        using var sheet = new SKBitmap(columns * width, (pictures.Count + columns - 1) / columns * height);
        using var canvas = new SKCanvas(sheet);
        // Shows where the last row is not full, as in the four empty cells after eight pictures.
        canvas.Clear(SKColors.Black);
        foreach (var (i, picture) in pictures.Index())
        {
            var place = SKRect.Create(i % columns * width, i / columns * height, width, height);
            canvas.DrawBitmap(picture, place, new SKSamplingOptions(SKFilterMode.Linear));
        }

        album.Save(sheet, name);
    }
}
