/*
 * Parses the command line and returns the process exit code from the first case that applies: a
 * parse error, help, a screenshot check, or else a full DesktopHost run.
 */
namespace Kurucu.Desktop;

public static class Program
{
    public static int Main(string[] argv)
    {
        var args = CommandLine.Parse(argv);
        if (args.Error != null)
        {
            Console.Error.WriteLine(args.Error);
            Console.Error.WriteLine("Run with --help for the options.");
            return DesktopHost.ExitUsage;
        }
        if (args.Help)
        {
            Console.Write(CommandLine.Usage);
            return 0;
        }
        if (args.CheckScreenshot != null) return Screenshot.Check(args.CheckScreenshot);
        return new DesktopHost(args).Run();
    }
}
