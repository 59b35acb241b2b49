namespace Velmora.Game;

/// <summary>The set-up of one checkpoint: sections, bexil, camera and look.</summary>
public sealed record LevelNextStep
{
    public Vector3 cameraPos { get; init; }
    public Vector3 cameraMgrPos { get; init; }

    /// <summary>"Light", "Dark" or "End"; null for a checkpoint that no table knows.</summary>
    public string? levelState { get; init; }

    public IReadOnlyList<Color32> baseColors { get; init; } = new Color32[3];
    public IReadOnlyList<Color32> highlightColors { get; init; } = new Color32[3];
    public Color32 fogColor { get; init; }
    public Color32 dustColor { get; init; }
    public Color32 windColor { get; init; }
    public IReadOnlyList<string> enabledSections { get; init; } = [];
    public bool placeBexil { get; init; }
    public Vector3 bexilPosition { get; init; }

    /// <summary>The one-tile push after the placement; zero for none.</summary>
    public Vector3 bexilDirection { get; init; }

    public Color32 vignetteColor { get; init; }
    public float vignetteIntensity { get; init; }
    public float vignetteSmoothness { get; init; }
    public float bloomIntensity { get; init; }
    public Color32 displayMessageColor { get; init; }
    public float displayMessageTimer { get; init; } = float.MaxValue;
    public string? displayMessage { get; init; }
    public string cameraSetup { get; init; } = "Standard";
}
