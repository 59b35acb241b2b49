namespace Velmora.Engine; static class Placeholder;
