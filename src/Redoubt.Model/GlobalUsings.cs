global using Redoubt.Model.Battle;
global using Redoubt.Model.Arena;
global using Redoubt.Model.Documents;
global using Redoubt.Model.Link;
