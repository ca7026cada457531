/*
 * Hands the arguments to DesktopApp and, when it calls back, launches the game with options from
 * the command line.
 */
using Brindle.Content;
using Brindle.Desktop;

return DesktopApp.Run(args, launch: options => GameLauncher.Launch(
        new()
        {
            Channel = options.Channel,
            Cohort = options.Cohort,
            TestBuild = options.TestBuild,
            TimeUrl = options.TimeUrl,
        }
    ));
