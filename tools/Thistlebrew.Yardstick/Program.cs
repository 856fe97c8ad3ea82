/*
 * Shows one SVG in a bare window of the given size until it is told to quit, then returns 0;
 * arguments that don't fit return 2.
 */
using System.Drawing;
using System.Text.RegularExpressions;
using Thistlebrew.Yardstick;

if (args is not [var file, var size] || Regex.Match(size, @"^(\d+)x(\d+)$") is not { Success: true } match || !File.Exists(file))
{
    Console.Error.WriteLine("thistlebrew-yardstick: give an SVG file and a size, such as content/art/backdrops/title.svg 540x960");
    return 2;
}
using var window = BareWindow.Open(new Size(int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value)));
window.ShowUntilQuit(file);
return 0;
