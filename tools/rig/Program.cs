/*
 * Offers the developer tools as subcommands of one root command, and treats an empty command line
 * as a request for help.
 */
using System.CommandLine;
using System.CommandLine.Help;

namespace Murrel.Rig;

/// <summary>The entry point of the developer tools.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.Run(
        new Command("rig", "Murrel's developer tools.")
        {
            ShotCommand.Create(), TourCommand.Create(), BenchCommand.Create(), SoakCommand.Create(), WindowsCommand.Create(), new HelpOption(),
        },
        arguments is [] ? ["--help"] : arguments);
}
