/*
 * Turns the bexil's moves into lines of C# source that rebuild them as hint records. The button
 * flips Hints.recordingMoves, which makes HintMoveManager.NewMove pass each target tile to AddMove
 * instead of advancing the hints. Starting a recording replaces the file, and each move is then
 * appended.
 */
using System.Text;

namespace Velmora.Game;

/// <summary>A developer's button that writes the bexil's counted moves to a file, as hint records.</summary>
public sealed class MoveRecorder : GameComponent
{
    public const string FileName = "MoveData.txt";

    static readonly Color RecordingColor = new(1, 0, 0);

    public void RecordButtonPress()
    {
        Hints.recordingMoves = !Hints.recordingMoves;
        if (Hints.recordingMoves) Write($"Move Data\nCreated: {LocalNow:G}\n\n", anew: true);
        ChangeRecordButtonColor();
    }

    public void AddMove(SceneObject? targetTile)
    {
        if (targetTile?.Position is not { } at) return;
        // Doubled braces print as single ones, so a tile at (1, 0, -2) gives "{ 1.0f, 0.0f,
        // -2.0f}" whatever the system's decimal sign.
        Write($"hintDataList.Add(new float[] {{ {Number(at.X)}f, {Number(at.Y)}f, {Number(at.Z)}f}});\n", anew: false);
    }

    /// <summary>
    /// HintMoveManager.StopRecording clears the flag before it calls this, and the colour is taken
    /// from that flag.
    /// </summary>
    public void StopRecording() => ChangeRecordButtonColor();

    // Adding zero turns a tile's -0.0 into 0.0.
    static string Number(float value) => FormattableString.Invariant($"{MathF.Round(value, 1) + 0f:0.0}");

    void ChangeRecordButtonColor() =>
        Owner.Child("Icon").Get<UiImage>().Color = Hints.recordingMoves ? RecordingColor : Color.White;

    void Write(string text, bool anew)
    {
        try
        {
            if (anew) Scene.Platform.Data.Write(FileName, Encoding.UTF8.GetBytes(text));
            else Scene.Platform.Data.Append(FileName, Encoding.UTF8.GetBytes(text));
        }
        catch (IOException failure)
        {
            Log.Info($"{FileName} could not be written: {failure.Message}");
        }
    }
}
