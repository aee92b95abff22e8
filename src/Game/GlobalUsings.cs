global using Matchkeep.QM.Data;
global using Matchkeep.QM.PVP;
global using Matchkeep.QuillMere;
global using Matchkeep.qx;
