namespace Velmora.Game;

/// <summary>One entry of a hint path: the floor tile that a counted move heads for, or a command to wait.</summary>
public readonly record struct HintRecord(Vector3 Values)
{
    public const float FireballCode = 70;
    public const float WaitCode = 87;

    const float CommandMark = 10000;

    public bool IsCommand => Values.X == CommandMark;
    public float Code => Values.Y;
    public float Argument => Values.Z;

    public static HintRecord Command(float code, float argument = 0) => new(new(CommandMark, code, argument));
}
