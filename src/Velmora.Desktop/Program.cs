namespace Velmora.Desktop;

/// <summary>Reads the command line and starts the game, or says in one line why it cannot.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            var options = LaunchOptions.Parse(arguments);
            if (options.ShowHelp) Console.WriteLine(LaunchOptions.Usage);
            else if (options.ShowVersion) Console.WriteLine($"Velmora {new Platform().Version}");
            else GameHost.Run(options);
            return 0;
        }
        catch (StartUpException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
