global using System.Numerics;
global using Corvantis.Lexorra.Engine;
global using Corvantis.Lexorra.Platform;
global using SDL;
global using static SDL.SDL3;
global using SkiaSharp;
