global using Velmora.Engine;
global using Velmora.Engine.Graphics;
global using Velmora.Engine.Scenes;
