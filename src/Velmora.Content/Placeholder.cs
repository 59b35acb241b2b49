namespace Velmora.Content; static class Placeholder;
