global using Matchkeep.QM.Data;
global using Matchkeep.QM.PVP;
global using Matchkeep.QuillMere;
global using Matchkeep.qx;
global using Matchkeep.ZRV;
// The request families share their names with the holders, so they stay qualified: QM.Http.Account.Login().
global using HttpRequest = Matchkeep.QM.Http.HttpRequest;
global using HttpResponseCallback = Matchkeep.QM.Http.HttpResponseCallback;
