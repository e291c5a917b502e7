// The floor of the benchmark's start-up figure: opens the game's window, shows one empty frame, and prints when.
// It is a program of its own so that it starts with nothing of the benchmark's loaded.

using Microsoft.Extensions.Logging.Abstractions;
using Vaskara.Desktop.Windowing;

using var window = GameWindow.Open("Bare window", width: 1280, height: 720, NullLogger.Instance);
window.Surface.BeginFrame(window.Size).Clear();
window.Surface.Present();
var presentedAt = DateTime.UtcNow;
Console.WriteLine($"{presentedAt:O}");
