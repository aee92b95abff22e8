global using Matchkeep.QuillMere;
