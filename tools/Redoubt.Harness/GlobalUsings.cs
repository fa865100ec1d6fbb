global using System.Collections.Immutable;
global using Redoubt.Harness.Play;
