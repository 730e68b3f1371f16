global using System.Numerics;
global using Quillmoor.Engine;
global using Quillmoor.Game.Framework;
