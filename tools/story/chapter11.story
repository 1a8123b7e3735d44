# Chapter 11: the journalist's notebook
Narrator: The morning after the town hall meeting. Rain had washed the café windows clean, and the first customers were already steaming up the glass again. {bg=cafe music=warm amb=cafe}
June: Table four wants a second pot, table two wants a wedding cake by Saturday, I want a nap! Morning! {char=3 pos=3 dist=1 expr=laugh}
<myname>: June, you have been humming the same three notes since six o'clock.
June: Four notes. The fourth is in my heart, where you can't hear it. {char=3 pos=3 dist=1 expr=smile}
June: Also! A certain trench coat, nine o'clock, his usual. Oat milk, no sugar, too much opinion. {char=3 pos=3 dist=1 expr=shy}
<myname>: You know his order by heart. That's serious.
June: I know everyone's order by heart. I just say his out loud more often.
Narrator: The bell over the door rang, and the rain blew in a tall man who shook himself like a wet retriever. {sfx=shop_bell}
@enter {char=3 pos=3 dist=1 expr=smile}
Sam: Morning, Lantern people. Is it true you've started a waiting list for the window seat? {char=6 pos=1 dist=1 expr=smile}
June: Only for people who tip in compliments. Sit. I'll bring you the usual and an opinion. {char=3 pos=3 dist=1 expr=laugh}
Sam: Bring two opinions. I'm on deadline and mine have run out. {char=6 pos=1 dist=1 expr=laugh}
Narrator: He dropped his satchel on the counter. A battered notebook slid half out of it, its elastic band snapped.
Sam: <myname>, how's the treasure hunt? Any more lanterns talking to you? {char=6 pos=1 dist=1 expr=thinking}
?
  + "Lanterns don't talk, Sam. They just make me climb things." -> joke11
  + "Why do you want to know?" -> ask11
*joke11
<myname>: Lanterns don't talk, Sam. They just leave riddles and make me climb things.
Sam: Lucky. My sources do both and then ask to stay anonymous. {char=6 pos=1 dist=1 expr=smile next=buzz11}
*ask11
<myname>: You ask about Rosa's lanterns a lot for a man writing about planning permission.
Sam: Occupational hazard. I ask about everything. Ask me about June's scones and I'll talk for an hour. {char=6 pos=1 dist=1 expr=shy}
June: He has. Twice. I timed him. {char=3 pos=3 dist=1 expr=laugh}
*buzz11
@notify Iris: Is Sam with you right now? Come to the library when you can. Don't say why.
Narrator: Your phone buzzed against the saucer. You turned it face down before Sam could read it upside down, which you suspected he could.
<myname>: I have to run to the library. Iris has found a book she wants to shout about.
June: Go. I'll guard the scones from the press. {char=3 pos=3 dist=1 expr=smile}
@out
Narrator: The library smelled of rain and old paper. Iris was waiting at the long table, and she had not taken off her coat. {bg=library music=mysterious amb=stop}
Iris: Sit down before I lose my nerve. I went looking for a review of Rosa's old cookbook and found this instead. {char=1 pos=2 dist=1 expr=thinking}
Narrator: She slid a glossy magazine across the table. <b>Coastline Quarterly</b>, the property edition.
Iris: Page twelve. The byline says S. Ward. The photo is three years old, but that is our Sam, with a very bad haircut. {char=1 pos=2 dist=1 expr=sad}
<myname>: "Why the north coast needs Hallam and Reed." He writes their brochures?
Iris: Hallam and Reed bid for the harbour two years ago and lost to Crane. Now a writer of theirs turns up asking about Bayfront. {char=1 pos=2 dist=1 expr=thinking}
Iris: Maybe it's nothing. Maybe he left them. But June has been smiling at him for weeks, and I can't stand the thought.
Iris: What do you want to do? {char=1 pos=2 dist=1 expr=sad}
?
  + Tell June at once. She deserves to know. -> tell11
  + Wait until we're sure. -> wait11
  + [10] Ask Iris to dig into the magazine's archive first. -> dig11
*tell11
<myname>: We tell her. Today. If we're wrong, I'll bake the apology myself.
Iris: You can't bake. But I'll hold the bowl. {char=1 pos=2 dist=1 expr=smile next=go11}
*wait11
<myname>: Let's not break her heart over a haircut. We find out more, then we tell her.
Iris: Fair. But if he lies to her face, I'm allowed to drop a dictionary on his foot. {char=1 pos=2 dist=1 expr=angry next=go11}
*dig11
Iris: Give me ten minutes with the archive. Librarians have ways. {char=1 pos=2 dist=1 expr=laugh}
Narrator: Eleven minutes later she turned the screen toward you: an invoice summary, paid last month. <b>Hallam and Reed: research, Marlow Bay.</b>
Iris: He isn't writing a story. He's on their payroll. And look at the date: the week before he ever came here. {char=1 pos=2 dist=1 expr=surprised}
<myname>: So he came to Marlow Bay already knowing what he wanted from it.
Iris: And from us. I'm printing this. Proof is kinder than suspicion. {char=1 pos=2 dist=1 expr=sad next=go11}
*go11
Narrator: Your phone buzzed again before you could stand. It was June, and it was not a message. It was a call, and she was not speaking. {sfx=phone_buzz}
<myname>: June? June, where are you?
June: The notebook. He left it on my counter and I read it. I'm on the high street. I can't be in the café. I can't.
@out
Narrator: You found her under the bunting outside the bakery, apron still on, the notebook clutched like a wet bird. {bg=street_day music=sad}
June: Page nine. Read it. Out loud, because I can't again. {char=3 pos=2 dist=1 expr=sad}
<myname>: "J., café counter. Warm, talks freely. Knows the books of every shop on the street. Useful."
June: Useful! I made him a birthday cake, <myname>. A small one. It wasn't even his birthday. I just wanted to. {char=3 pos=2 dist=1 expr=sad}
June: And that's not even the worst page. There's a whole list. Rosa's café. The lighthouse. You. {char=3 pos=2 dist=1 expr=angry}
Narrator: Above the bakery a gull shrieked, as if it had also been written down as useful and wanted a word with someone.
@enter {char=3 pos=3 dist=1 expr=angry}
Iris: I brought the printout. And a cardigan, because you're shivering and too angry to notice. {char=1 pos=1 dist=1 expr=sad}
June: I'm not shivering. I'm vibrating with fury. It looks similar. {char=3 pos=3 dist=1 expr=angry}
June: At the harbour. He always phones people from there. I used to think that was romantic. Brilliant. Great. {char=3 pos=3 dist=1 expr=sad}
<myname>: Then let's go and ask him who he phones.
@out
Narrator: The harbour was grey and wind-scoured. Sam stood at the end of the quay with his phone to his ear, and he saw you three coming like weather. {bg=harbor music=tense amb=sea}
Sam: I'll call you back. No. Something's come up. {char=6 pos=2 dist=2 expr=surprised}
@enter {char=3 pos=3 dist=1 expr=angry}
Sam: June. You found it. I was going to tell you tonight, I swear I had a whole speech. {char=6 pos=1 dist=1 expr=sad}
June: Was I useful in the speech, too? {char=3 pos=3 dist=1 expr=angry}
Narrator: She threw the notebook. It hit his chest, bounced, and landed one plank from the water. Everyone held their breath. {shake}
Sam: Fine. Yes. Hallam and Reed pay me. They lost the harbour to Crane and they want dirt to get it back. {char=6 pos=1 dist=1 expr=sad}
Sam: I came to find them a scandal. I sent one thing: Rosa's deed was missing. I'd read her papers at Hobb's. His back door opens if you lean. {char=6 pos=1 dist=1 expr=shy}
<myname>: The single bow on bundle seven. That was you.
Sam: A day later, Crane knew too. They'd sold it to him. That's when I stopped sending them anything. That part's true. {char=6 pos=1 dist=1 expr=sad}
<myname>: Why should anyone on this quay believe a word of that?
?
  + Tell him to get off the quay. -> off11
  + Tell him to prove it: show what he found. -> prove11
  + [12] Stand beside June and let her decide. -> june11
*off11
<myname>: We shouldn't. Go home, Sam. Wherever home is this week.
Sam: Before I go, take this. It's the one page I never sent them. {char=6 pos=1 dist=1 expr=sad}
Narrator: He tore a page from the back of the notebook and pressed it into your hand, then walked away down the quay without looking back. {sfx=footsteps}
@leave {char=6}
June: Don't read it yet. Not in front of me. Please. {char=3 pos=3 dist=1 expr=sad next=page11}
*prove11
<myname>: Then prove it. Whatever you found, show us. Here. Now.
Sam: Here. The one page I never sent them. It's a copy of an insurance file from nineteen eighty-four. {char=6 pos=1 dist=1 expr=thinking}
Narrator: The paper shook in the wind. A boat's name, a sum with too many zeros, and a policyholder: <b>Crane Maritime Ltd.</b>
Sam: Someone insured the Marigold for three times her worth, a month before she sank. Not her skipper. Crane's father. {char=6 pos=1 dist=1 expr=sad}
June: And you sat in my café for weeks with that in your pocket. {char=3 pos=3 dist=1 expr=angry}
Sam: I didn't know who to trust. Now I know exactly who I should have trusted. I just didn't. {char=6 pos=1 dist=1 expr=sad}
Narrator: He left the page with you and walked away up the quay, his trench coat flapping like a flag of surrender. {next=page11}
*june11
Narrator: You didn't say anything. You just stepped to June's side and stood there, close enough that your shoulders touched.
June: Thank you. I needed somebody standing next to me more than I needed anybody talking. {char=3 pos=3 dist=1 expr=sad}
June: Sam. The cake was real. Everything I said was real. Was anything you said? Anything? {char=3 pos=3 dist=1 expr=sad}
Sam: The part where I stopped writing to them after your cake. That was real. I've the emails, if you ever want them. On the record. {char=6 pos=1 dist=1 expr=sad}
Sam: And this. I never sent them this. It's yours, <myname>. It was always Rosa's, really. {char=6 pos=1 dist=1 expr=thinking}
Narrator: He gave you a folded page: a copy of an insurance file, the Marigold's name at the top, and a signature you had seen on a hotel sign. Crane.
June: Go away now, Sam. Not forever. Just for today. {char=3 pos=3 dist=1 expr=shy}
Sam: Today. I can live with today. {char=6 pos=1 dist=1 expr=smile}
Narrator: He walked away, and June watched him all the way to the end of the quay, which told you more than anything she'd said. {next=page11}
*page11
@out
Narrator: That evening the three of you sat on the sea wall with chips going cold, watching the sun drop into the water like a coin into a slot. {bg=beach_sunset music=sad}
@enter {char=3 pos=3 dist=1 expr=sad}
Iris: For the record, I'd have thrown the notebook too. Mine would have gone in the water. {char=1 pos=1 dist=1 expr=smile}
June: Mine nearly did. I'm glad it didn't. I'm furious, but I'm glad. {char=3 pos=3 dist=1 expr=thinking}
June: <myname>, promise me. Whatever's on that page, we don't stop. Not for him. Not for Crane. Promise! {char=3 pos=3 dist=1 expr=sad}
<myname>: I promise. Rosa didn't hide her letters so we could get tired halfway.
June: Good. Then I'm going home to eat ice cream with a ladle. Night, you two. {char=3 pos=3 dist=1 expr=smile}
@leave {char=3}
Iris: I'll walk her. She'll pretend she doesn't want me to, and then she'll talk the whole way. {char=1 pos=1 dist=1 expr=smile}
@out
Narrator: Alone, you unfolded Sam's page one more time and read it slowly, every line, down to the name of the one who paid the premium: Crane Maritime Ltd. {music=mysterious}
Narrator: Real paper, not gossip. <b>Who grew rich on that night.</b> It was exactly what Rosa's letter on the roof had sent you to find.
<myname>: All right, Rosa. I've got it on paper. Tomorrow I go up the headland for Maren's key, and I don't take no for an answer.
Narrator: Somewhere up on the headland, a window in the old cottage was lit. Nobody had lived there for forty years.
@complete
