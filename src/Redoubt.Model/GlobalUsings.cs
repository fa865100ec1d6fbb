global using Redoubt.Model.Battle;
