global using Kelvasse.Scheduling;
global using Kelvasse.Services;
global using SoundSystem;
global using Velmora.Core;
global using Velmora.Engine;
global using Velmora.Engine.Graphics;
global using Velmora.Engine.Scenes;
global using Velmora.Engine.UI;
