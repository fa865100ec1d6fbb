global using Redoubt.Desktop.Drawing;
global using Redoubt.Desktop.Host;
global using Redoubt.Engine.Drawing;
