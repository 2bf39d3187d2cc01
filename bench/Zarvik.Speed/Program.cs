/*
 * Chooses by its arguments between the modes for screens and reels, the comparison of packages,
 * and the full run against the empty window.
 */
using Zarvik.Speed;

if (args is ["--screens", var dataFolder])
{
    FirstOpenings.Run(dataFolder);
    return 0;
}

if (args is ["--reels", var reelsFolder])
{
    Reels.Run(reelsFolder);
    return 0;
}

if (args is ["--packages", .. var builds])
{
    using var screen = new VirtualDisplay();
    new PackageFigures(screen).Compare(await new WindowFigures(screen, "", "").PrepareAsync(), builds);
    return 0;
}

if (args is not [var game, var emptyWindow])
{
    Console.Error.WriteLine("Run bench/speed.sh.");
    return 2;
}

using var display = new VirtualDisplay();
var figures = new WindowFigures(display, game, emptyWindow);
var signedIn = await figures.PrepareAsync();
// Launch has to come before the report, as it sets the EmptyFirstPixel that the report divides by.
figures.Launch(signedIn);
await figures.StillAndMovingAsync(signedIn);
await FirstOpenings.ReportAsync(display, signedIn, figures.EmptyFirstPixel);
return 0;
