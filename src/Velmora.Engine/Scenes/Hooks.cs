namespace Velmora.Engine;

/// <summary>The moments at which the scene calls on a component.</summary>
[Flags]
enum Hooks
{
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    ContactEnter = 1 << 4,
    ContactStay = 1 << 5,
    ContactExit = 1 << 6,
    Frame = 1 << 7,
    AfterFrame = 1 << 8,
    Resume = 1 << 9,
    Disable = 1 << 10,
    Draw = 1 << 11,
    AnyContact = ContactEnter | ContactStay | ContactExit,
}
