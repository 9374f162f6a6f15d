global using System.Numerics;
global using Corvantis.Lexorra.Engine;
