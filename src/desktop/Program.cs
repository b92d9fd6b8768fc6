using Chatterpaws.Content;
using Chatterpaws.Desktop;

try
{
    using var window = SdlWindow.Open(ChatterpawsGame.Definition.ProductName);
    DesktopApp.Run(window);
    return 0;
}
catch (NoGraphicsException failure)
{
    Console.Error.WriteLine($"Chatterpaws needs a display with OpenGL 3.3, and found none ({failure.Message}).");
    return 1;
}
catch (Exception failure)
{
    // Left uncaught, it would end the process before the store is written.
    Console.Error.WriteLine($"Chatterpaws had to stop: {failure}");
    return 2;
}
