global using System.Numerics;
global using Quillmoor.Engine;
global using Quillmoor.Game.Framework;
global using Vanteel;
global using EventBus = EventDispatcher.EventDispatcher;
global using Quillmoor.Game.Shell;
global using Quillmoor.Platform;
global using Quillmoor.Game.Colouring;
global using Tollwick.ColorByNumbers;
