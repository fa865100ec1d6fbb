global using Newtonsoft.Json.Linq;
global using Redoubt.Backend.Tests.Fixtures;
