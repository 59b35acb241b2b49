namespace Velmora.Game;

/// <summary>Chooses the tiles along which the <see cref="Pacer"/> on its object moves it.</summary>
public interface IPaced
{
    /// <summary>The point that it travels to, or stands on.</summary>
    Vector3 Target { get; }

    bool IsHeld { get; }
    bool IsMoving { get; }

    /// <summary>It is on its target and owes a move: take the next one, and count the move.</summary>
    void GoOn();

    /// <summary>It has reached its target and owes nothing.</summary>
    void Halt();
}
