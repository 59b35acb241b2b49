namespace Velmora.Game;

// Stand-ins until the real classes arrive. Delete each with its heading; leave the blank lines and other headings.

// ---- machines

// ---- end
