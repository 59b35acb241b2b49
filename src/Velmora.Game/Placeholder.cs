namespace Velmora.Game; static class Placeholder;
