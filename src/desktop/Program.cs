using Brindle.Desktop;

return DesktopApp.Run(args, launch: _ => { });
