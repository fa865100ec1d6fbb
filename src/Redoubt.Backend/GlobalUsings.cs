global using Redoubt.Backend.Calls;
global using Redoubt.Backend.Campaign;
global using Redoubt.Backend.SignIn;
global using Redoubt.Backend.Storage;
global using Redoubt.Backend.Store;
