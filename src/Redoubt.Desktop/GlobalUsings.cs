global using Redoubt.Desktop.Drawing;
global using Redoubt.Desktop.Host;
global using Redoubt.Engine;
global using Redoubt.Engine.Diagnostics;
global using Redoubt.Engine.Drawing;
global using Redoubt.Engine.Input;
global using Color = Redoubt.Engine.Drawing.Color;
global using Font = Redoubt.Engine.Drawing.Font;
